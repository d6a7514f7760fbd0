namespace Zolmet.Content.Screens.Menus;

/// <summary>Shows a graphic that lies behind its entity for just as long as that entity is active.</summary>
public sealed class Backing : Component
{
    public required Graphic graphic;

    protected override void WhenAuthored() => graphic.IsEnabled = false;

    protected override void WhenEnabled() => graphic.IsEnabled = true;

    protected override void WhenDisabled() => graphic.IsEnabled = false;
}
