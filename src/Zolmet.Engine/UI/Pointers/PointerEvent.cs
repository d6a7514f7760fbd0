namespace Zolmet.Engine.UI.Pointers;

/// <summary>What a pointer just did. The pointer reuses the object, so copy what you want to keep.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; } = PointerSystem.MouseId;

    public PointerButton Button { get; init; }

    /// <summary>Screen pixels, origin bottom-left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event of this kind, in screen pixels.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel notches; positive y is away from the player.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The unscaled time at which the button went down.</summary>
    public float ClickTime { get; set; }

    /// <summary>The entity of the graphic under the pointer.</summary>
    public Entity? Hovered { get; set; }

    /// <summary>The entity that is being dragged.</summary>
    public Entity? Dragged { get; set; }

    /// <summary>Lets the steps of one handler tell each other that the event is dealt with.</summary>
    public bool IsUsed { get; internal set; }

    public void Use() => IsUsed = true;
}
