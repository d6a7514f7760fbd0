namespace Zolmet.Game.Control.OnScreen;

public sealed partial class TouchInput
{
    /// <summary>The index that the button of the first quick slot carries, the two weapons coming before it.</summary>
    public const int FirstItemButton = 3;

    private const float SwipeDistance = 10;

    private static readonly Color RunningColor = new(0.2f, 0.8f, 0.9f);

    private float RollY;
    private bool runInput;

    public void OnMoveJoystickMove(Vector2 axes) => inputManager?.SetMoveInput(axes);

    public void OnMoveJoystickEnd() => inputManager?.SetMoveInput(Vector2.Zero);

    public void OnlookStart() => RollY = lookPoint.Y;

    public void OnLookMove(Vector2 delta) => lookPoint = Vector2.Clamp(lookPoint + delta, Vector2.Zero, Display.Size);

    /// <summary>A drag that ends higher or lower than it began steps through the choices on show.</summary>
    public void OnLookUp()
    {
        var swipe = lookPoint.Y - RollY;
        if (Math.Abs(swipe) <= SwipeDistance)
            return;
        inputManager?.SetSwitchInteractInput(Math.Sign(swipe));
        inputManager?.SetSwitchBulletTypeInput(Math.Sign(swipe));
    }

    /// <summary>Only the update clears the edges, so a tap shorter than a frame is not lost.</summary>
    public void OnFireDown() => mouseKeyboardTriggerInput = mouseKeyboardTriggerInputThisFrame = true;

    /// <summary>Has no effect: the stick's axes are read in each frame.</summary>
    public void OnFireMove(Vector2 axes) { }

    public void OnFireUp()
    {
        mouseKeyboardTriggerInput = false;
        mouseKeyboardTriggerReleaseThisFrame = true;
    }

    /// <summary>Has no effect: the run button toggles on release.</summary>
    public void OnRunDown() { }

    public void OnRunUp()
    {
        runInput = !runInput;
        inputManager?.SetRunInput(runInput);
        RunImage.Color = runInput ? RunningColor : Color.White;
    }

    public void OnADSClick()
    {
        if (CharacterMainControl.Main is { } character)
            inputManager?.SetAdsInput(!character.IsInAds);
    }

    /// <summary>The first press opens the list of ammunition types, the second loads the chosen one.</summary>
    public void OnReloadingDown()
    {
        Reloaded |= isReloading;
        isReloading = !isReloading;
    }

    /// <summary>Has no effect: the reload button acts on the press.</summary>
    public void OnReloadingUp() { }

    public void OnRollDown() => inputManager?.Dash();

    public void OnInteractiveDown() => inputManager?.Interact();

    public void OnStopClick() => inputManager?.StopAction();

    public void OnItem1() => inputManager?.SwitchItemAgent(1);

    public void OnItem2() => inputManager?.SwitchItemAgent(2);

    /// <summary>Uses the item in a quick slot or else takes it in hand, whether or not input is live.</summary>
    public void OnItemButtonClick(int index)
    {
        if (
            CharacterMainControl.Main is not { } character
            || ItemShortcut.Get(index - FirstItemButton).OrNone() is not { } item
        )
            return;
        if (item.IsUsable(character))
            character.UseItem(item);
        else if (ItemAgentHolder.IsSkillItem(item) || item.HasHandHeldAgent)
            character.ChangeHoldItem(item);
    }

    public void OnUICancelClick() => UIInputManager.Instance?.OnTouchUICancelClick();

    public void OnSettingButtonClick()
    {
        UIInputManager.Instance?.OnSettingButtonClick();
        PlayerData.PlayAD();
    }

    public void OnUIInventoryButtonClick() => ScreenShortcuts.ToggleInventory();

    public void OnAimSwitchClick() => SetAimAssist(!CanAim);
}
