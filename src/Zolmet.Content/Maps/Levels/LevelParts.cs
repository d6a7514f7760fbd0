namespace Zolmet.Content.Maps.Levels;

/// <summary>The places in a level's main scene where managers and screens go.</summary>
/// <param name="Plan">The level that is being built.</param>
/// <param name="Root">The scene's root, which stands at the origin.</param>
/// <param name="Hud">The lowest canvas.</param>
/// <param name="TabbedViews">The parent of the views that share the tab strip, which belongs on its own parent.</param>
/// <param name="Views">The parent of the other views.</param>
/// <param name="Overlays">The canvas above the views: notices, hover cards, dialogs.</param>
/// <param name="Open">What buttons open screens with.</param>
public sealed record LevelParts(
    LevelPlan Plan,
    Entity Root,
    Entity Hud,
    Entity TabbedViews,
    Entity Views,
    Entity Overlays,
    ViewsProxy Open
)
{
    public bool IsHome => Plan.Kind == LevelKind.Home;
}
