namespace Zolmet.Game.Control.OnScreen;

/// <summary>An on-screen stick that follows one finger and can be cancelled by dragging beyond a ring.</summary>
public sealed class Tarv_Joysticks : Component, IPointerDown, IDrag, IPointerUp
{
    private const float RestingRingAlpha = 0.12f;

    public bool usable = true;

    /// <summary>The stick's travel as a share of the screen's height.</summary>
    public float joystickRangePercent = 0.3f;

    /// <summary>The cancel distance as a share of the screen's height.</summary>
    public float cancleRangePercent = 0.4f;

    /// <summary>Otherwise the background jumps under the finger.</summary>
    public bool fixedPositon = true;
    public bool followFinger;
    public bool canCancle;

    /// <summary>The background's tilt at full deflection, in degrees.</summary>
    public float rotValue = 10;
    public float deadZone;
    public float fullZone = 1;
    public bool hideWhenNotTouch;
    public required UiRect backGround;
    public required UiRect joyImage;
    public CanvasGroup? canvasGroup;
    public CanvasGroup? cancleRangeCanvasGroup;

    private float joystickRangePixel;
    private float cancleRangePixel;
    private bool holding;
    private int currentPointerID;
    private Vector2 downPoint;
    private Vector2 inputValue;
    private bool triggeringCancle;

    /// <summary>Raised with the value and whether the stick is held.</summary>
    public event Action<Vector2, bool>? UpdateValueEvent;
    public event Action? OnTouchEvent;

    /// <summary>Raised with true to go ahead and false to cancel.</summary>
    public event Action<bool>? OnUpEvent;

    public bool Holding => holding;
    public Vector2 InputValue => inputValue;

    bool IDrag.DragsAtOnce => true;

    public void OnPointerDown(PointerEvent e)
    {
        if (!usable || holding)
            return;

        holding = true;
        currentPointerID = e.PointerId;
        downPoint = e.Position;
        var verticalRes = Display.Height;
        joystickRangePixel = joystickRangePercent * verticalRes;
        cancleRangePixel = cancleRangePercent * verticalRes;
        if (!fixedPositon)
            backGround.ScreenPosition = downPoint;

        ShowKnob(Vector2.Zero, Vector2.Zero);
        UpdateValueEvent?.Invoke(Vector2.Zero, true);
        ShowHeld();
        ShowCancelRing(distance: 0);
        OnTouchEvent?.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!holding || e.PointerId != currentPointerID)
            return;
        var delta = e.Position - downPoint;
        if (delta.LengthSquared() < 1e-10f)
        {
            inputValue = Vector2.Zero;
            return;
        }

        var distance = delta.Length();
        var direction = delta / distance;
        if (followFinger && distance > joystickRangePixel)
            MoveCentre(direction * (distance - joystickRangePixel));

        var travel = Math.Min(distance, joystickRangePixel);
        var deflection = joystickRangePixel > 0 ? travel / joystickRangePixel : 0;
        ShowKnob(direction * travel, direction * deflection);
        inputValue = direction * Scalar.InverseLerp(deadZone, fullZone, deflection);
        UpdateValueEvent?.Invoke(inputValue, true);
        ShowCancelRing(distance);
    }

    /// <summary>Any finger's release goes ahead, but only the holding finger's lets go of the stick.</summary>
    public void OnPointerUp(PointerEvent e)
    {
        if (!usable)
            return;
        OnUpEvent?.Invoke(!triggeringCancle);
        UpdateValueEvent?.Invoke(Vector2.Zero, false);
        if (holding && e.PointerId == currentPointerID)
            CancleTouch();
    }

    /// <summary>Returns the stick to rest as if it were let go beyond the cancel ring.</summary>
    public void CancleTouch()
    {
        var wasHeld = holding;
        holding = false;
        inputValue = Vector2.Zero;
        UpdateValueEvent?.Invoke(Vector2.Zero, false);
        if (wasHeld)
            OnUpEvent?.Invoke(false);
        ShowAtRest();
    }

    protected override void WhenEnabled()
    {
        cancleRangeCanvasGroup?.Alpha = 0;
        triggeringCancle = false;
    }

    protected override void WhenStarted() => ShowAtRest();

    protected override void WhenDisabled() => CancleTouch();

    private void MoveCentre(Vector2 offset)
    {
        downPoint += offset;
        if (!fixedPositon)
            backGround.ScreenPosition = downPoint;
    }

    private void ShowKnob(Vector2 offset, Vector2 lean)
    {
        backGround.Entity.LocalRotation = Quaternion.Euler(lean.Y * rotValue, -lean.X * rotValue, 0);
        joyImage.ScreenPosition = backGround.ScreenPosition + offset;
    }

    private void ShowHeld()
    {
        joyImage.Entity.SetActive(holding);
        if (hideWhenNotTouch)
            canvasGroup?.Alpha = holding ? 1 : 0;
    }

    private void ShowAtRest()
    {
        ShowKnob(Vector2.Zero, Vector2.Zero);
        ShowHeld();
        cancleRangeCanvasGroup?.Alpha = 0;
    }

    private void ShowCancelRing(float distance)
    {
        var ring = canCancle ? cancleRangeCanvasGroup : null;
        triggeringCancle = ring is not null && distance > 0 && distance >= cancleRangePixel;
        ring?.Alpha = triggeringCancle ? 1 : RestingRingAlpha;
    }
}
