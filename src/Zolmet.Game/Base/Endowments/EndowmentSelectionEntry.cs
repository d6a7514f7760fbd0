namespace Zolmet.Game.Base.Endowments;

/// <summary>One endowment in the list of a new game.</summary>
public sealed class EndowmentSelectionEntry : Component, IPointerClick
{
    public required Label displayNameText;
    public required Image icon;
    public required Entity selectedIndicator;
    public required Entity lockedIndcator;

    public event Action<EndowmentSelectionEntry, PointerEvent>? onClicked;

    public EndowmentEntry? Target { get; private set; }

    public bool Selected { get; private set; }

    public EndowmentIndex Index => Target?.Index ?? EndowmentIndex.None;

    public bool Unlocked => EndowmentManager.GetEndowmentUnlocked(Index);

    public bool Locked => !Unlocked;

    public string DisplayName => Target?.DisplayName ?? "-";

    public string Description => Target?.Description ?? "-";

    public string DescriptionAndEffects => Target?.DescriptionAndEffects ?? "-";

    public void Setup(EndowmentEntry? target)
    {
        Target = target;
        if (target is null)
            return;
        displayNameText.Text = DisplayName;
        icon.Sprite = target.icon;
        Refresh();
    }

    public void SetSelection(bool value)
    {
        Selected = value;
        Refresh();
    }

    public void Refresh()
    {
        if (Target is null)
            return;
        selectedIndicator.SetActive(Selected);
        lockedIndcator.SetActive(Locked);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (Unlocked)
            onClicked?.Invoke(this, e);
    }
}
