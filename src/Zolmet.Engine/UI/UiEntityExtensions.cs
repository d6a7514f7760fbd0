namespace Zolmet.Engine.UI;

/// <summary>Reaches the rectangle of an entity.</summary>
public static class UiEntityExtensions
{
    extension(Entity entity)
    {
        /// <summary>The entity's rectangle, added when it has none.</summary>
        public UiRect Rect => entity.Get<UiRect>() ?? entity.Add(new UiRect());
    }
}
