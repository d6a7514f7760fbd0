namespace Zolmet.Engine.UI;

/// <summary>Reaches the rectangle of an entity.</summary>
public static class UiEntityExtensions
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle, added when it has none.</summary>
        public UiRect Rect => entity.Get<UiRect>() ?? entity.Add(new UiRect());

        /// <summary>The entity's canvas, answered without a look through its components when it has none.</summary>
        internal Canvas? OwnCanvas => (entity.Roles & WalkRoles.Canvas) == 0 ? null : entity.Get<Canvas>();

        internal CanvasGroup? OwnGroup => (entity.Roles & WalkRoles.Group) == 0 ? null : entity.Get<CanvasGroup>();
    }
}
