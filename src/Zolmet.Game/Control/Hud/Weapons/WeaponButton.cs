/*
 * Ties a button to the slot named by targetSlotKey on a character's item. Initialize finds the
 * slot and subscribes to it, and runs again whenever a level is initialized. Changes of the slot's
 * content or of the held item lead to Refresh, which redraws and raises the events. The static
 * OnWeaponButtonSelected tells listeners such as BulletTypeHUD which button is in use.
 */
namespace Zolmet.Game.Control.Hud.Weapons;

/// <summary>Shows the weapon in one of the player's slots, framed while it is in hand.</summary>
public sealed class WeaponButton : UiComponent, IPointerClick
{
    public string targetSlotKey = "PrimaryWeapon";
    public required Entity displayParent;
    public required Image icon;
    public required SoftShadow iconShadow;
    public required Entity selectionFrame;

    private CharacterMainControl? character;
    private Slot? targetSlot;

    public static event Action<WeaponButton>? OnWeaponButtonSelected;

    public event Action<WeaponButton>? onClick;
    public event Action<WeaponButton>? onRefresh;
    public event Action<WeaponButton>? onSelected;

    public Item? TargetItem => targetSlot?.Content;

    /// <summary>
    /// The live agent is required first. Comparing two nulls would otherwise mark an item without
    /// an agent as selected whenever the hands are empty.
    /// </summary>
    public bool IsSelected => TargetItem?.ActiveAgent.OrNone() is { } agent && agent == character?.CurrentHoldItemAgent;

    public void Initialize(CharacterMainControl? character)
    {
        // Detaches from the slot of the previous run before anything can return early, so a
        // repeated call never subscribes twice.
        targetSlot?.onSlotContentChanged -= OnSlotContentChanged;
        this.character = character;
        if (!character.IsAlive())
        {
            Log.Info("Character 不存在，初始化失败");
            return;
        }
        if (character.CharacterItem is not { } item)
        {
            Log.Info("Character item 不存在，初始化失败");
            return;
        }

        targetSlot = item.Slots?.GetSlot(targetSlotKey);
        // A missing slot does not end the method: Refresh then finds no item and hides the
        // display.
        if (targetSlot is null)
            Log.Info($"Slot {targetSlotKey} 不存在，初始化失败");
        targetSlot?.onSlotContentChanged += OnSlotContentChanged;
        Refresh();
    }

    public void Refresh()
    {
        var item = TargetItem;
        var selected = IsSelected;
        displayParent.SetActive(item is not null);
        selectionFrame.SetActive(selected);
        if (item is not null)
        {
            icon.Sprite = item.Icon;
            iconShadow.ShowQualityOf(item);
        }

        // Listeners hear this at every refresh. The two selection events below follow only while
        // the weapon is in hand, and repeat with each such refresh.
        onRefresh?.Invoke(this);
        if (!selected)
            return;
        onSelected?.Invoke(this);
        OnWeaponButtonSelected?.Invoke(this);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (character.IsAlive())
            onClick?.Invoke(this);
    }

    protected override void WhenCreated()
    {
        LevelManager.OnLevelInitialized += OnLevelInitialized;
        CharacterMainControl.OnCharacterChangeHoldItemAgentEvent += OnHoldAgentChanged;
        // Covers a button created after the level's event has passed.
        if (CharacterMainControl.Main is { } main)
            Initialize(main);
    }

    protected override void WhenDestroyed()
    {
        LevelManager.OnLevelInitialized -= OnLevelInitialized;
        CharacterMainControl.OnCharacterChangeHoldItemAgentEvent -= OnHoldAgentChanged;
        targetSlot?.onSlotContentChanged -= OnSlotContentChanged;
    }

    private void OnLevelInitialized() => Initialize(CharacterMainControl.Main);

    private void OnSlotContentChanged(Slot slot) => Refresh();

    private void OnHoldAgentChanged(CharacterMainControl holder, ZolmetItemAgent? agent)
    {
        // The event is static and names its holder, so changes of other characters are dropped
        // here.
        if (holder == character)
            Refresh();
    }
}
