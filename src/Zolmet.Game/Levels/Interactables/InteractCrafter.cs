namespace Zolmet.Game.Levels.Interactables;

/// <summary>A station that opens the crafting screen with the formulas of one tag, or with all.</summary>
public sealed class InteractCrafter : InteractableBase
{
    public string? requireTag;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        finishWhenTimeOut = true;
    }

    protected override void OnInteractFinished() =>
        CraftView.SetupAndOpenView(formula =>
            string.IsNullOrWhiteSpace(requireTag) || formula.tags.Contains(requireTag)
        );
}
