namespace Zolmet.Content.Quests.Home;

/// <summary>Gives a cut scene its chance whenever the player leaves a screen.</summary>
internal sealed class PlayWhenScreenCloses : Component
{
    public required CutScene cutScene;

    protected override void WhenEnabled() => View.OnActiveViewChanged += OnActiveViewChanged;

    protected override void WhenDisabled() => View.OnActiveViewChanged -= OnActiveViewChanged;

    private void OnActiveViewChanged()
    {
        if (View.ActiveView is null)
            cutScene.PlayIfNessisary();
    }
}
