/*
 * Draws one perk as a tile and redraws it whenever the perk's state may have changed. Setup binds
 * the tile to a view and a perk and subscribes to the selection event of the one and the unlock
 * event of the other; both handlers lead to Refresh, which derives the look and the indicators
 * afresh from the perk. A click only reports to the view, and the highlight comes back through the
 * selection event. Tiles are pooled, so both release and disabling drop the subscriptions, and a
 * tile needs Setup again before it follows a perk.
 */
namespace Zolmet.Game.Base.Perks.Screens;

/// <summary>The tile of one perk on the perk tree screen.</summary>
public sealed class PerkEntry : Component, IPointerClick, IPoolable
{
    public required Image icon;
    public required SoftShadow iconShadow;
    public required Image frame;
    public required SoftShadow frameGlow;
    public required Image background;
    public required Label displayNameText;
    public required Entity selectionIndicator;
    public required Entity inProgressIndicator;
    public required Entity timeUpIndicator;
    public required Entity avaliableForResearchIndicator;
    public PunchReceiver? punchReceiver;
    public required Look activeLook;
    public required Look avaliableLook;
    public required Look unavaliableLook;

    private PerkTreeView? master;
    private Perk? target;

    public Perk? Target => target;

    public Vector2 LayoutPosition => target?.GetLayoutPosition() ?? Vector2.Zero;

    public void Setup(PerkTreeView master, Perk target)
    {
        // Has to run while the fields still hold the old view and perk, or a reused tile would go
        // on answering their events as well.
        StopListening();
        (this.master, this.target) = (master, target);
        icon.Sprite = target.Icon;
        GameplayDataSettings.UIStyle.GetDisplayQualityLook(target.DisplayQuality).Apply(iconShadow);
        displayNameText.Text = target.DisplayName;
        Refresh();
        master.onSelectionChanged += OnSelectionChanged;
        target.onUnlockStateChanged += OnUnlockStateChanged;
    }

    public void Refresh()
    {
        if (target is not { } perk)
            return;
        var isOpen = !perk.Unlocked && perk.AreAllParentsUnlocked();
        var hasTimeLeft = perk.GetRemainingTime() > TimeSpan.Zero;
        Apply(
            perk.Unlocked ? activeLook
            : isOpen ? avaliableLook
            : unavaliableLook
        );
        avaliableForResearchIndicator.SetActive(isOpen && !perk.Unlocking && perk.Requirement.AreSatisfied());
        inProgressIndicator.SetActive(hasTimeLeft);
        timeUpIndicator.SetActive(perk.IsResearching && !hasTimeLeft);
        selectionIndicator.SetActive(master?.GetSelection() == this);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (master is null)
            return;
        punchReceiver?.Punch();
        master.SetSelection(this);
    }

    public void NotifyPooled() { }

    public void NotifyReleased() => StopListening();

    // The end of a research raises no event.
    protected override void PhysicsStep()
    {
        // The indicator serves as memory of the last drawing: when the time reaches zero, Refresh
        // runs once and switches it off, which ends this condition. Without a perk the comparison
        // with null is false.
        if (inProgressIndicator.IsActiveSelf && target?.GetRemainingTime() <= TimeSpan.Zero)
            Refresh();
    }

    protected override void WhenDisabled() => StopListening();

    private void StopListening()
    {
        master?.onSelectionChanged -= OnSelectionChanged;
        target?.onUnlockStateChanged -= OnUnlockStateChanged;
    }

    private void OnSelectionChanged(PerkEntry? selection) => Refresh();

    private void OnUnlockStateChanged(Perk perk, bool unlocked)
    {
        punchReceiver?.Punch();
        Refresh();
    }

    private void Apply(Look look)
    {
        icon.Material = look.material;
        icon.Color = look.iconColor;
        frame.Color = look.frameColor;
        frameGlow.Color = look.frameGlowColor;
        // A look whose glow has alpha 0 turns the shadow off altogether.
        frameGlow.IsEnabled = look.frameGlowColor.A > 0;
        background.Color = look.backgroundColor;
    }

    /// <summary>The colours of a tile in one state.</summary>
    public readonly record struct Look(
        Color iconColor,
        Color frameColor,
        Color frameGlowColor,
        Color backgroundColor,
        Material? material = null
    );
}
