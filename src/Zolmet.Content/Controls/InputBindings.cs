/*
 * Builds the action maps that turn keys, mouse and gamepad into named actions, along with the
 * icons for some controls. The game map joins the character, interface and builder lists into one,
 * while photo mode gets a smaller map that PhotoMode hands to its controller. The same key may
 * serve several actions, such as Q for the skill, for turning a building and for rising in photo
 * mode. Bindings made from a lambda look at the device when they are evaluated, not when the map
 * is built.
 */
namespace Zolmet.Content.Controls;

/// <summary>Which keys, buttons and sticks drive the game's actions. Each call builds actions that are still at rest.</summary>
public static class InputBindings
{
    /// <summary>The input actions of the game data settings: the character's and the interface's.</summary>
    public static InputActionMap CreateGameActions() =>
        new([.. CharacterActions(), .. InterfaceActions(), .. BuilderActions()]);

    /// <summary>
    /// The letters shown by PhotoMode's viewfinder are typed there by hand, so a key changed here
    /// must be changed there too. Leaving photo mode is not in this map: it is UI_ToggleCameraMode,
    /// in the interface list.
    /// </summary>
    public static InputActionMap CreatePhotoModeActions() =>
        new(
            new("CameraModeMove", Binding.Wasd),
            new("CameraModeUpDown", Binding.Axis(Key.Q, Key.E)),
            new("CameraModeFaster", Binding.When(() => Keyboard.Shift)),
            new("CameraModeAim", Binding.MouseDelta),
            new("CameraModeFOV", Binding.WheelNotches),
            new("CameraModeFocus", MouseKey.Left, MouseKey.Right),
            new("CameraModeCapture", Key.Space),
            new("CameraModeOpenFolder", Key.O)
        );

    /// <summary>Only the controls that have a picture are listed; the rest are shown by name.</summary>
    public static InputIconDatabase CreateIcons() =>
        new()
        {
            groups =
            [
                new() { deviceLayoutName = "Mouse", entries = [new() { key = "position", value = Icons.Mouse }] },
                new()
                {
                    deviceLayoutName = "Gamepad",
                    entries =
                    [
                        new() { key = "dpad/up", value = Icons.Up },
                        new() { key = "dpad/right", value = Icons.Right },
                        new() { key = "dpad/down", value = Icons.Down },
                        new() { key = "dpad/left", value = Icons.Left },
                        new() { key = "start", value = Icons.Menu },
                    ],
                },
            ],
        };

    /// <summary>
    /// Names come from PlayerActions through nameof, so renaming a member there renames its action
    /// too. The west button carries two actions here, told apart by duration: a tap reloads and a
    /// hold is for the ammo type. Only the tap goes through InPlay, so with InputActived false a
    /// press of that button gives Reload nothing, while UI_FastPick can still read it. Weapons
    /// differ by device: the keyboard has a key for each of the two, the gamepad one button that
    /// swaps.
    /// </summary>
    private static InputAction[] CharacterActions() =>
        [
            new(nameof(PlayerActions.Move), Binding.Wasd, Binding.LeftStick),
            new(nameof(PlayerActions.Run), Binding.When(() => Keyboard.Shift), PadButton.LeftStick),
            new(nameof(PlayerActions.AimStick), Binding.RightStick),
            new(nameof(PlayerActions.Fire), MouseKey.Left, PadButton.RightTrigger),
            new(nameof(PlayerActions.Sights), MouseKey.Right, PadButton.LeftTrigger),
            new(nameof(PlayerActions.Dash), Key.Space, PadButton.East),
            new(nameof(PlayerActions.Reload), Key.R, Binding.Tap(InPlay(PadButton.West))),
            new(nameof(PlayerActions.AmmoType), Key.B, Binding.Hold(PadButton.West)),
            new(nameof(PlayerActions.Interact), Key.F, PadButton.South),
            new(nameof(PlayerActions.Choose), Binding.Wheel, NotchDown(PadButton.RightStick)),
            new(nameof(PlayerActions.Stop), Key.X, PadButton.North),
            new(nameof(PlayerActions.PrimaryWeapon), Key.Digit1),
            new(nameof(PlayerActions.SecondaryWeapon), Key.Digit2),
            new(nameof(PlayerActions.SwapWeapon), PadButton.LeftShoulder),
            new(nameof(PlayerActions.QuickSlot1), Key.Digit3, PadButton.Up),
            new(nameof(PlayerActions.QuickSlot2), Key.Digit4, PadButton.Right),
            new(nameof(PlayerActions.QuickSlot3), Key.Digit5, PadButton.Down),
            new(nameof(PlayerActions.QuickSlot4), Key.Digit6, PadButton.Left),
            new(nameof(PlayerActions.Skill), Key.Q, PadButton.RightShoulder),
            new(nameof(PlayerActions.Inventory), Key.Tab, PadButton.Select),
            new(nameof(PlayerActions.Map), Key.M),
            new(nameof(PlayerActions.Quests), Key.J),
        ];

    /// <summary>
    /// These names are plain strings, so a changed spelling here is not caught by the compiler.
    /// Several controls are shared with the character's list: X and the north button also mean
    /// Stop, and the south button also means Interact.
    /// </summary>
    private static InputAction[] InterfaceActions() =>
        [
            new("UI_Navigate", Binding.Arrows, Binding.DPad),
            new("UI_Confirm", Key.Enter, PadButton.South),
            new("UI_Cancel", Key.Escape, PadButton.Start),
            new("UI_Point", Binding.Pointer),
            new("UI_FastPick", Key.E, PadButton.West),
            new("UI_DropItem", Key.X, PadButton.North),
            new("UI_ToggleIndicatorHUD", Key.H),
            new("UI_ToggleCameraMode", Key.P),
        ];

    /// <summary>
    /// Rotation is an axis made of two buttons, so both directions arrive through one action. Q,
    /// the shoulder buttons, the right mouse button and WASD also drive character actions.
    /// </summary>
    private static InputAction[] BuilderActions() =>
        [
            new(
                "Builder_Rotate",
                Binding.Axis(Key.Q, Key.E),
                Binding.Axis(PadButton.LeftShoulder, PadButton.RightShoulder)
            ),
            new("Builder_ContextMenu", MouseKey.Right, PadButton.North),
            new("Builder_MoveCamera", Binding.Wasd, Binding.RightStick),
        ];

    /// <summary>Reloading is not gated, and in a screen the same button picks items.</summary>
    private static Binding InPlay(PadButton button) =>
        Binding.When(() => Gamepad.IsHeld(button) && InputManager.InputActived);

    /// <summary>
    /// Makes a button press look like the wheel turned down by one notch, so Choose gets the same
    /// kind of value from the gamepad as from the mouse. WasPressed is true for the press alone, so
    /// holding the stick down does not keep scrolling; otherwise the result is zero.
    /// </summary>
    private static Binding NotchDown(PadButton button) =>
        new(() => Gamepad.WasPressed(button) ? new Vector2(0, -Mouse.WheelNotch) : Vector2.Zero, isMovement: true);
}
