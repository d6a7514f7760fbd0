namespace Zolmet.Game.Economy.Fishing;

/// <summary>Shows how a cast went, and asks whether to fish on.</summary>
public sealed class ConfirmPanel : Component
{
    /// <summary>Must switch the panel off when hidden, as that is what ends an unanswered question.</summary>
    public required FadeGroup fadeGroup;
    public required Label titleText;
    public string succeedTextKey = "Fishing_Succeed";
    public string failedTextKey = "Fishing_Failed";
    public required ItemDisplay itemDisplay;
    public required Button continueButton;
    public required Button quitButton;

    private bool confirmed;
    private bool continueFishing;

    public void Setup(Item? item)
    {
        titleText.Text = (item is null ? failedTextKey : succeedTextKey).ToPlainText();
        itemDisplay.Entity.SetActive(item is not null);
        if (item is not null)
            itemDisplay.Setup(item);
    }

    public async Routine DoConfirmDialogue(Item? catchedItem, Action<bool> confirmCallback)
    {
        Setup(catchedItem);
        fadeGroup.Show();
        confirmed = false;
        await Wait.Until(() => !Entity.IsActive || confirmed);
        confirmCallback(continueFishing);
        fadeGroup.OrNone()?.Hide();
    }

    protected override void WhenCreated()
    {
        continueButton.Clicked += () => Answer(fishOn: true);
        quitButton.Clicked += () => Answer(fishOn: false);

        // The catch is only for showing, so its tile must not select it.
        itemDisplay.onPointerClick += (_, e) => e.Use();
    }

    private void Answer(bool fishOn)
    {
        confirmed = true;
        continueFishing = fishOn;
    }
}
