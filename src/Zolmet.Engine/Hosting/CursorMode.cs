namespace Zolmet.Engine.Hosting;

/// <summary>How the system's cursor behaves over the window.</summary>
public enum CursorMode
{
    Visible,
    Hidden,

    /// <summary>Hidden and held in place; only the mouse's delta changes.</summary>
    Captured,
}
