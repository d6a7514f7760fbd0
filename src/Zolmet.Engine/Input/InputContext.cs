/*
 * Carries one phase with the action's value at that moment, which InputAction makes zero for a
 * cancel.
 */
namespace Zolmet.Engine.Input;

/// <summary>What an action's listener is told.</summary>
public readonly record struct InputContext(InputPhase Phase, Vector2 Value = default)
{
    public bool Started => Phase == InputPhase.Started;
    public bool Performed => Phase == InputPhase.Performed;
    public bool Canceled => Phase == InputPhase.Canceled;
}
