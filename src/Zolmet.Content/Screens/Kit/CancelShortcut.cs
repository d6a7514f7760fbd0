namespace Zolmet.Content.Screens.Kit;

/// <summary>Presses a button on the cancel action, for as long as its own entity is active.</summary>
internal sealed class CancelShortcut(Button button) : Component
{
    protected override void WhenEnabled() => UIInputManager.OnCancel += Press;

    protected override void WhenDisabled() => UIInputManager.OnCancel -= Press;

    // A view that cannot be quit has used the input by now, so that is no reason to let it pass.
    private void Press(UIInputEventData input)
    {
        input.Use();
        button.Click();
    }
}
