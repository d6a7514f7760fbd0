namespace Zolmet.Content.Screens.Kit;

/// <summary>Sits on a tab's indicator, and turns the tab's text and icon amber while that is active.</summary>
public sealed class ChosenTabInk(IReadOnlyList<Graphic> graphics) : Component
{
    private static readonly StateColors Chosen = ButtonLook.Primary.Face with { Disabled = Theme.Faint };

    protected override void WhenEnabled() => Apply(Chosen);

    protected override void WhenDisabled() => Apply(ButtonLook.Quiet.Ink);

    private void Apply(StateColors colors)
    {
        foreach (var graphic in graphics)
            graphic.Tint?.Colors = colors;
    }
}
