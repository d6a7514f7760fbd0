namespace Zolmet.Engine.Input;

/// <summary>One finger on the screen; it is listed one last time in the frame in which it lifts.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended);
