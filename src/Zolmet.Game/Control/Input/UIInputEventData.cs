namespace Zolmet.Game.Control.Input;

/// <summary>One interface input on its way round the listeners, any of which may claim it.</summary>
public sealed class UIInputEventData
{
    public Vector2 vector;
    public bool confirm;
    public bool cancel;

    private bool used;

    public bool Used => used;

    public void Use() => used = true;
}
