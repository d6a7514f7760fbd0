/*
 * Shows the item that the shortcut table holds at this button's index, and acts on it when tapped.
 * Initialize takes the bag and character from the panel, and Refresh reads the item again and
 * renews the subscriptions. A changed shortcut refreshes at once, while bag and stack changes only
 * raise a flag that the next Update consumes.
 */
namespace Zolmet.Game.Control.Hud.QuickSlots;

/// <summary>One quick slot on the head-up display: a tap uses its item, takes it in hand or flashes a denial.</summary>
public sealed class ItemShortcutButton : Component, IPointerClick
{
    private const float DenialSeconds = 0.1f;

    public required ItemDisplay itemDisplay;
    public required Entity usingIndicator;
    public required Entity notInteractableIndicator;
    public required Image denialIndicator;
    public Color denialColor;

    /// <summary>
    /// Gathers any number of bag and stack changes within a frame into one refresh.
    /// </summary>
    private bool requireRefresh;

    public int Index { get; private set; }
    public ItemShortcutPanel? Master { get; private set; }
    public Inventory? Inventory { get; private set; }
    public CharacterMainControl? Character { get; private set; }
    public Item? TargetItem { get; private set; }

    public bool Interactable => TargetItem.OrNone() is { } item && (item.UsageUtilities is not null || CanBeHeld(item));

    public void Initialize(ItemShortcutPanel master, int index)
    {
        // Must precede the new inventory, as the handlers are removed through the property and
        // would otherwise stay on the old bag.
        Unsubscribe();
        Master = master;
        Index = index;
        Inventory = master.Target;
        Character = master.Character;
        Refresh();
    }

    public void Refresh()
    {
        // A refresh after destruction would subscribe the dead button to the static event again.
        if (IsDestroyed)
            return;

        // Drops the stack handler from the old item before the property is replaced, and keeps
        // repeated refreshes from stacking up handlers.
        Unsubscribe();
        TargetItem = ItemShortcut.Get(Index);
        itemDisplay.Entity.SetActive(TargetItem is not null);
        if (TargetItem is not null)
            itemDisplay.Setup(TargetItem);
        notInteractableIndicator.SetActive(TargetItem is not null && !Interactable);
        Subscribe();
        requireRefresh = false;
    }

    public void AnimateDenial()
    {
        // A second denial within the tenth of a second restarts the flash instead of running
        // beside the first.
        Tween.KillOn(denialIndicator);
        denialIndicator.Color = denialColor;
        denialIndicator.TweenColor(Color.Clear, DenialSeconds);
    }

    public void OnPointerClick(PointerEvent e)
    {
        e.Use();
        if (Character.OrNone() is not { } character || TargetItem.OrNone() is not { } item)
            AnimateDenial();
        else if (item.UsageUtilities?.IsUsable(item, character) == true)
            character.UseItem(item);
        else if (CanBeHeld(item))
            character.ChangeHoldItem(item);
        else
            AnimateDenial();
    }

    // The tile lies on top and would otherwise take the tap to select itself.
    protected override void WhenCreated() => itemDisplay.onPointerClick += (_, click) => OnPointerClick(click);

    protected override void Update()
    {
        if (requireRefresh)
            Refresh();
        // The test for a live item comes first because an empty slot and an empty hand are both
        // null and would compare as equal.
        usingIndicator.SetActive(TargetItem.IsAlive() && Character.OrNone()?.CurrentHoldItemAgent?.Item == TargetItem);
    }

    protected override void WhenDestroyed() => Unsubscribe();

    private static bool CanBeHeld(Item item) => item.HasHandHeldAgent || ItemAgentHolder.IsSkillItem(item);

    private void Subscribe()
    {
        ItemShortcut.OnSetItem += OnSetItem;
        Inventory?.onContentChanged += OnBagChanged;
        TargetItem?.onSetStackCount += OnStackCountChanged;
    }

    private void Unsubscribe()
    {
        ItemShortcut.OnSetItem -= OnSetItem;
        Inventory?.onContentChanged -= OnBagChanged;
        TargetItem?.onSetStackCount -= OnStackCountChanged;
    }

    /// <summary>
    /// The index is ignored, so a change to another slot refreshes this one too.
    /// </summary>
    private void OnSetItem(int index) => Refresh();

    private void OnBagChanged(Inventory bag, int position) => requireRefresh = true;

    private void OnStackCountChanged(Item item) => requireRefresh = true;
}
