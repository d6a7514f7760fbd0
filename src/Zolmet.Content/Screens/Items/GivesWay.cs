namespace Zolmet.Content.Screens.Items;

/// <summary>Hides an element while something else that sits at the pointer is active.</summary>
public sealed class GivesWay : Component
{
    public required CanvasGroup group;
    public required List<Entity> to;

    protected override void LateUpdate() => group.Alpha = to.Exists(static other => other.IsActive) ? 0 : 1;
}
