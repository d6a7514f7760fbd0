namespace Zolmet.Game.Foundation.Utilities;

/// <summary>How far a running operation has come.</summary>
public struct Progress
{
    public bool inProgress;
    public float total;
    public float current;
    public string? progressName;

    /// <summary>From 0 to 1; an operation with nothing to do is complete.</summary>
    public readonly float progress => total <= 0 ? 1 : Math.Clamp(current / total, 0, 1);
}
