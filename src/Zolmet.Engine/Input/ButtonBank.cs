namespace Zolmet.Engine.Input;

/// <summary>The state of up to 128 buttons in this frame and the one before.</summary>
internal struct ButtonBank
{
    private UInt128 held;
    private UInt128 heldBefore;

    public readonly bool AnyPressed => (held & ~heldBefore) != 0;

    public readonly bool AnyChanged => held != heldBefore;

    public readonly bool IsHeld(int button) => (held & Bit(button)) != 0;

    public readonly bool WasPressed(int button) => (held & ~heldBefore & Bit(button)) != 0;

    public void BeginFrame() => heldBefore = held;

    /// <summary>Refuses to undo a change of this frame, which nobody would then have seen.</summary>
    public bool TrySet(int button, bool isDown)
    {
        if (IsHeld(button) == isDown)
            return true;
        if (((held ^ heldBefore) & Bit(button)) != 0)
            return false;
        held ^= Bit(button);
        return true;
    }

    public void ReleaseAll() => held = 0;

    private static UInt128 Bit(int button) => UInt128.One << button;
}
