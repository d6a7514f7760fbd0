namespace Zolmet.Content.Screens.Views;

/// <summary>Hides an overlay, and lets the pointer through it, while something that it would cover is active.</summary>
public sealed class GivesWay : Component
{
    public required List<Entity> to;

    private CanvasGroup Group => field ??= Entity.GetOrAdd<CanvasGroup>();

    protected override void LateUpdate()
    {
        var isInTheWay = to.Exists(static other => other.IsActive);
        (Group.Alpha, Group.BlocksPointer) = (isInTheWay ? 0 : 1, !isInTheWay);
    }
}
