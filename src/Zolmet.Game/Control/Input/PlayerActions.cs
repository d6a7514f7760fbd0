namespace Zolmet.Game.Control.Input;

/// <summary>The actions, among the game's input actions, with which a keyboard, mouse or gamepad commands the character.</summary>
public sealed class PlayerActions(InputActionMap map)
{
    public InputAction Move { get; } = map[nameof(Move)];
    public InputAction Run { get; } = map[nameof(Run)];

    /// <summary>A stick's lean; the mouse aims without an action.</summary>
    public InputAction AimStick { get; } = map[nameof(AimStick)];
    public InputAction Fire { get; } = map[nameof(Fire)];
    public InputAction Sights { get; } = map[nameof(Sights)];
    public InputAction Dash { get; } = map[nameof(Dash)];
    public InputAction Reload { get; } = map[nameof(Reload)];

    /// <summary>One press opens the list of ammunition types, the next loads the chosen one.</summary>
    public InputAction AmmoType { get; } = map[nameof(AmmoType)];
    public InputAction Interact { get; } = map[nameof(Interact)];

    /// <summary>Steps through a list of choices; its y counts in wheel units.</summary>
    public InputAction Choose { get; } = map[nameof(Choose)];

    /// <summary>Stops the running action, a skill's aim included.</summary>
    public InputAction Stop { get; } = map[nameof(Stop)];
    public InputAction PrimaryWeapon { get; } = map[nameof(PrimaryWeapon)];
    public InputAction SecondaryWeapon { get; } = map[nameof(SecondaryWeapon)];
    public InputAction SwapWeapon { get; } = map[nameof(SwapWeapon)];
    public InputAction QuickSlot1 { get; } = map[nameof(QuickSlot1)];
    public InputAction QuickSlot2 { get; } = map[nameof(QuickSlot2)];
    public InputAction QuickSlot3 { get; } = map[nameof(QuickSlot3)];
    public InputAction QuickSlot4 { get; } = map[nameof(QuickSlot4)];
    public InputAction Skill { get; } = map[nameof(Skill)];
    public InputAction Inventory { get; } = map[nameof(Inventory)];
    public InputAction Map { get; } = map[nameof(Map)];
    public InputAction Quests { get; } = map[nameof(Quests)];

    public InputAction[] QuickSlots => [QuickSlot1, QuickSlot2, QuickSlot3, QuickSlot4];
}
