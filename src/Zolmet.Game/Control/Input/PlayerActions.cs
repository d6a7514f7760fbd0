namespace Zolmet.Game.Control.Input;

/// <summary>The actions with which a keyboard, mouse or gamepad commands the character; content gives the bindings.</summary>
public sealed class PlayerActions
{
    public required InputAction Move { get; init; }
    public required InputAction Run { get; init; }

    /// <summary>A stick's lean; the mouse aims without an action.</summary>
    public required InputAction AimStick { get; init; }
    public required InputAction Fire { get; init; }
    public required InputAction Sights { get; init; }
    public required InputAction Dash { get; init; }
    public required InputAction Reload { get; init; }

    /// <summary>One press opens the list of ammunition types, the next loads the chosen one.</summary>
    public required InputAction AmmoType { get; init; }
    public required InputAction Interact { get; init; }

    /// <summary>Steps through a list of choices; its y counts in wheel units.</summary>
    public required InputAction Choose { get; init; }

    /// <summary>Stops the running action, a skill's aim included.</summary>
    public required InputAction Stop { get; init; }
    public required InputAction PrimaryWeapon { get; init; }
    public required InputAction SecondaryWeapon { get; init; }
    public required InputAction SwapWeapon { get; init; }
    public required IReadOnlyList<InputAction> QuickSlots { get; init; }
    public required InputAction Skill { get; init; }
    public required InputAction Inventory { get; init; }
    public required InputAction Map { get; init; }
    public required InputAction Quests { get; init; }
}
