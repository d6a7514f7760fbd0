namespace Zolmet.Content.Screens.Views;

/// <summary>Hides an overlay while something that it would cover is active.</summary>
public sealed class GivesWay : Component
{
    public required List<Entity> to;

    private CanvasGroup Group => field ??= Entity.GetOrAdd<CanvasGroup>();

    protected override void LateUpdate() => Group.Alpha = to.Exists(static other => other.IsActive) ? 0 : 1;
}
