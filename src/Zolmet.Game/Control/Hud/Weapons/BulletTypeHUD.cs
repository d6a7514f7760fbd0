/*
 * Follows the gun in hand, shows its target ammunition and runs the list for changing it. Refresh
 * drives it all: it picks up a changed target, opens the list when TouchInput.isReloading is set
 * and applies the choice when TouchInput.Reloaded is set. In between, OnSwitchInput moves
 * selectIndex along selectionsHUD. A choice goes through SetBulletType, which closes the list,
 * sets the gun's target and tries to reload.
 */
namespace Zolmet.Game.Control.Hud.Weapons;

/// <summary>Names the held gun's ammunition, and lists the kinds in the bag between two presses of reload.</summary>
public sealed class BulletTypeHUD : PlayerHUD
{
    private const float GapAboveButton = 8;
    private const int NoBullet = -1;

    public required CanvasGroup canvasGroup;
    public required Label bulletTypeText;
    public required Image background;
    public Color normalColor;
    public Color emptyColor;
    public required Entity typeList;
    public required Entity indicator;
    public required BulletTypeSelectButton originSelectButton;

    private readonly List<BulletTypeSelectButton> selectionsHUD = [];
    private ItemAgent_Gun? gunAgent;
    private WeaponButton? selectedButton;
    /// <summary>
    /// The kind last shown. It starts at neither a real ID nor -1, so a gun with nothing assigned
    /// is still drawn the first time.
    /// </summary>
    private int bulletTpyeID = -2;
    private int selectIndex;
    private bool listOpen;

    public event Action? OnTypeChangeEvent;

    /// <summary>
    /// False without a character, during a running action or while input is off. Refresh also
    /// closes an open list once this stops holding.
    /// </summary>
    public bool CanOpenList =>
        characterMainControl is { CurrentAction: null or { Running: false } } && InputManager.InputActived;

    private PrefabPool<BulletTypeSelectButton> ButtonPool => field ??= new(originSelectButton);
    private ItemSetting_Gun? GunSetting => gunAgent.OrNone()?.GunItemSetting;
    private int totalSelctionCount => selectionsHUD.Count;

    public void OpenList()
    {
        Log.Info("OpenList");
        if (!CanOpenList || listOpen)
            return;
        ShowList(true);
        RefreshContent();
    }

    public void CloseList()
    {
        if (!listOpen)
            return;
        // Refresh opens the list whenever this flag is set, so leaving it set would bring the list
        // straight back.
        TouchInput.isReloading = false;
        ShowList(false);
    }

    public void SetBulletType(int typeID)
    {
        // Comes before the gun is checked, so the list goes away even if there is no gun to set.
        CloseList();
        if (GunSetting is not { } setting)
            return;
        setting.SetTargetBulletType(typeID);
        characterMainControl?.TryToReload();
    }

    public void RefreshContent()
    {
        selectionsHUD.Clear();
        ButtonPool.ReleaseAll();
        // The first button stays the choice unless the current kind turns up below.
        selectIndex = 0;
        foreach (var type in OfferedTypes())
        {
            var button = ButtonPool.Get(typeList);
            button.Init(type.bulletTypeID, type.count);
            if (type.bulletTypeID == bulletTpyeID)
            {
                button.SetSelection(true);
                // Read before the button is added, so the count equals its position: with two
                // buttons already in the list, the third gets 2.
                selectIndex = selectionsHUD.Count;
            }
            selectionsHUD.Add(button);
            Log.Info($"BUlletType {selectIndex}:{type.bulletTypeID}");
        }
    }

    protected override void WhenCreated()
    {
        originSelectButton.Entity.SetActive(false);
        typeList.SetActive(false);
        WeaponButton.OnWeaponButtonSelected += OnWeaponButtonSelected;
        InputManager.OnSwitchBulletTypeInput += OnSwitchInput;
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed()
    {
        WeaponButton.OnWeaponButtonSelected -= OnWeaponButtonSelected;
        InputManager.OnSwitchBulletTypeInput -= OnSwitchInput;
        LocalizationManager.OnSetLanguage -= OnSetLanguage;
        characterMainControl?.OnHoldAgentChanged -= OnHoldAgentChanged;
    }

    protected override void Bind(CharacterMainControl character)
    {
        character.OnHoldAgentChanged += OnHoldAgentChanged;
        OnHoldAgentChanged(character.CurrentHoldItemAgent);
    }

    protected override void Refresh(CharacterMainControl character)
    {
        SetVisible(gunAgent.IsAlive());
        if (!gunAgent.IsAlive())
            return;

        // Comes before the list is handled, because RefreshContent marks the button that matches
        // bulletTpyeID.
        if (GunSetting is { } setting && setting.TargetBulletID != bulletTpyeID)
            ShowTypeOf(setting);
        // Closing also clears isReloading, so the next test does not reopen the list in the same
        // refresh.
        if (listOpen && !CanOpenList)
            CloseList();
        if (!listOpen && TouchInput.isReloading)
            OpenList();
        // Comes last, so a press and a release that arrive before the same refresh still open the
        // list and then choose from it.
        if (TouchInput.Reloaded)
            ApplyChoice();
    }

    protected override void RefreshWithoutCharacter() => SetVisible(false);

    // Every frame, since the button may be laid out after it was selected and moves when the window is resized.
    protected override void LateUpdate()
    {
        if (selectedButton.OrNone()?.Rect is not { } button)
            return;
        var area = button.LocalRect;
        // The point is found in the button's own space and then converted. With a centre at x 50
        // and a Max.Y of 40, it is (50, 48).
        canvasGroup.Rect.ScreenPosition = button.LocalToScreen(new Vector2(area.Center.X, area.Max.Y + GapAboveButton));
    }

    private void SetVisible(bool visible)
    {
        canvasGroup.Alpha = visible ? 1 : 0;
        canvasGroup.IsInteractable = visible;
    }

    private void ShowList(bool open)
    {
        listOpen = open;
        typeList.SetActive(open);
        indicator.SetActive(!open);
    }

    private void ShowTypeOf(ItemSetting_Gun setting)
    {
        bulletTpyeID = setting.TargetBulletID;
        var assigned = bulletTpyeID >= 0;
        bulletTypeText.Text = assigned ? setting.CurrentBulletName : BulletTypeDisplay.NotAssignedTextKey.ToPlainText();
        bulletTypeText.Color = assigned ? Color.Black : Color.White;
        background.Color = assigned ? normalColor : emptyColor;
        OnTypeChangeEvent?.Invoke();
    }

    // The loaded kind stays on offer when the bag has none of it left.
    private IEnumerable<BulletTypeInfo> OfferedTypes()
    {
        var types = GunSetting?.GetBulletTypesInInventory(characterMainControl?.CharacterItem?.Inventory) ?? [];
        // TryAdd leaves an entry from the bag alone, so its count survives.
        if (bulletTpyeID > 0)
            types.TryAdd(bulletTpyeID, new BulletTypeInfo { bulletTypeID = bulletTpyeID });
        // Keeps the list from being empty: with nothing to offer, a single entry with ID -1 is
        // shown.
        if (types.Count == 0)
            types.Add(NoBullet, new BulletTypeInfo { bulletTypeID = NoBullet });
        return types.Values;
    }

    private void ApplyChoice()
    {
        // Cleared first so that one release is applied only once.
        TouchInput.Reloaded = false;
        if (selectIndex < totalSelctionCount)
            SetBulletType(selectionsHUD[selectIndex].BulletTypeID);
        // Does nothing after SetBulletType, which has closed the list already. It matters when
        // there was no button to choose.
        CloseList();
    }

    private void OnSwitchInput(int dir)
    {
        if (!listOpen)
            return;

        // A positive dir moves towards the start, and both ends wrap. With three buttons, dir 1 at
        // position 0 gives -1 and so 2, while dir -1 at position 2 gives 3 and so 0.
        selectIndex -= dir;
        if (selectIndex >= totalSelctionCount)
            selectIndex = 0;
        else if (selectIndex < 0)
            selectIndex = totalSelctionCount - 1;
        for (var i = 0; i < totalSelctionCount; i++)
            selectionsHUD[i].SetSelection(i == selectIndex);
    }

    private void OnHoldAgentChanged(ZolmetItemAgent? agent)
    {
        gunAgent = agent as ItemAgent_Gun;
        // An open list was built for the previous gun.
        CloseList();
    }

    private void OnWeaponButtonSelected(WeaponButton button) => selectedButton = button;

    private void OnSetLanguage(LanguageCode language)
    {
        // Called directly, because the ID is unchanged and the comparison in Refresh would not
        // notice that only the name differs.
        if (GunSetting is { } setting)
            ShowTypeOf(setting);
        foreach (var button in selectionsHUD)
            button.RefreshContent();
    }
}
