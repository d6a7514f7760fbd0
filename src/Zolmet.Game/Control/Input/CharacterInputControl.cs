/*
 * Translates input contexts into calls on the input manager, the character or the screen
 * shortcuts. DeviceBinder attaches most handlers to actions, and each one picks the phases it
 * needs: Started for single presses, Started and Canceled for held keys, and Performed for values
 * and screen toggles. The mouse properties are only stored for others to read.
 */
namespace Zolmet.Game.Control.Input;

/// <summary>
/// Passes the player's keyboard, mouse and gamepad actions on to the input manager. Aiming, firing and quick slots
/// do not come this way: see <see cref="DeviceBinder"/>.
/// </summary>
public sealed class CharacterInputControl : Component
{
    private const float ScrollThreshold = 100;

    public required InputManager inputManager;

    public Vector2 mousePos { get; private set; }
    public bool mouseKeyboardTriggerInput { get; private set; }
    public bool mouseKeyboardTriggerInputThisFrame { get; private set; }
    public bool mouseKeyboardTriggerReleaseThisFrame { get; private set; }

    public void OnPlayerMoveInput(InputContext context)
    {
        // Performed carries the direction, and Canceled stops the movement with a zero vector.
        if (!context.Started)
            inputManager.SetMoveInput(context.Performed ? context.Value : Vector2.Zero);
    }

    public void OnPlayerRunInput(InputContext context)
    {
        // Started switches running on and Canceled switches it off. Performed must be skipped,
        // since Started is false in it and running would end while the key is still held.
        if (!context.Performed)
            inputManager.SetRunInput(context.Started);
    }

    public void OnPlayerAdsInput(InputContext context)
    {
        // Skips Performed for the same reason as running does, or the sights would drop during the
        // hold.
        if (!context.Performed)
            inputManager.SetAdsInput(context.Started);
    }

    public void OnPlayerStopAction(InputContext context)
    {
        if (context.Started)
            inputManager.StopAction();
    }

    public void OnPlayerSwitchItemAgent1(InputContext context)
    {
        if (context.Started)
            inputManager.SwitchItemAgent(1);
    }

    public void OnPlayerSwitchItemAgent2(InputContext context)
    {
        if (context.Started)
            inputManager.SwitchItemAgent(2);
    }

    public void OnStartCharacterSkillAim() => inputManager.StartCharacterSkillAim();

    public void OnCharacterSkillRelease() => inputManager.ReleaseCharacterSkill();

    /// <summary>
    /// DeviceBinder binds one action both to this and to OnPlayerStopAction, so a single press
    /// stops the action and cancels the skill.
    /// </summary>
    public void OnCancleSkillInput(InputContext context)
    {
        if (context.Started)
            inputManager.CancleSkill();
    }

    public void OnDashInput(InputContext context)
    {
        if (context.Started)
            inputManager.Dash();
    }

    public void OnInteractInput(InputContext context)
    {
        if (context.Performed)
            inputManager.Interact();
    }

    /// <summary>Goes straight to the character, so it works with a screen open.</summary>
    public void OnReloadInput(InputContext context)
    {
        if (context.Performed)
            CharacterMainControl.Main?.TryToReload();
    }

    public void OnMouseScollerInput(InputContext context)
    {
        // The threshold itself is too little: 100 is ignored, while 120 gives direction 1 and -120
        // gives -1.
        if (!context.Performed || Math.Abs(context.Value.Y) <= ScrollThreshold)
            return;
        var direction = Math.Sign(context.Value.Y);
        // Both receivers get the same step. BulletTypeHUD ignores its own unless its list is open.
        inputManager.SetSwitchInteractInput(direction);
        inputManager.SetSwitchBulletTypeInput(direction);
    }

    public void OnUIInventoryInput(InputContext context)
    {
        if (context.Performed)
            ScreenShortcuts.ToggleInventory();
    }

    public void OnUIQuestViewInput(InputContext context)
    {
        if (context.Performed)
            ScreenShortcuts.ToggleQuests();
    }

    public void OnUIMapInput(InputContext context)
    {
        if (context.Performed)
            ScreenShortcuts.ToggleMap();
    }

    /// <summary>Only keeps a record; the touch layer is the one source of the trigger.</summary>
    public void OnPlayerTriggerInputUsingMouseKeyboard(InputContext context)
    {
        if (context.Performed)
            return;
        // The first flag lasts until the release, the second only until Update clears it.
        mouseKeyboardTriggerInput = mouseKeyboardTriggerInputThisFrame = context.Started;
        mouseKeyboardTriggerReleaseThisFrame = context.Canceled;
    }

    /// <summary>Only keeps a record; the touch layer is the one source of the aim.</summary>
    public void OnPlayerMouseMove(InputContext context) => mousePos = context.Value;

    /// <summary>
    /// Does nothing, like the five handlers after it. DeviceBinder works the touch layer's item
    /// buttons instead.
    /// </summary>
    public void OnShortCutInput3(InputContext context) { }

    public void OnShortCutInput4(InputContext context) { }

    public void OnShortCutInput5(InputContext context) { }

    public void OnShortCutInput6(InputContext context) { }

    public void OnShortCutInput7(InputContext context) { }

    public void OnShortCutInput8(InputContext context) { }

    protected override void Update()
    {
        // Ends the flags that describe a single frame. Without a main character they keep their
        // values.
        if (CharacterMainControl.Main is not null)
            mouseKeyboardTriggerInputThisFrame = mouseKeyboardTriggerReleaseThisFrame = false;
    }
}
