namespace Zolmet.Engine.Input;

/// <summary>The text on the system's clipboard.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => App.Host.ClipboardText;
        set => App.Host.ClipboardText = value;
    }
}
