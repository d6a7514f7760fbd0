namespace Zolmet.Engine.Hosting;

/// <summary>How the game occupies the display.</summary>
public enum WindowMode
{
    Exclusive,
    Borderless,
    Windowed,
}
