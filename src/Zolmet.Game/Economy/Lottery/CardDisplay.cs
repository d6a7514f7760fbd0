/*
 * Turns cardTransform a step further in every Update. While the wanted face is shown, the goal is
 * the sway or lean from GetIdealRotation; when facingFront changes, the other face is wanted and
 * AdvanceFlip takes over until the faces are swapped. SetFacing and Flip therefore need only set
 * the flag, and SkipAnimation applies face and rotation at once.
 */
namespace Zolmet.Game.Economy.Lottery;

/// <summary>Moves a card: it sways, leans away from the pointer, and flips edge-on to change its face.</summary>
public sealed class CardDisplay : UiComponent, IPointerEnter, IPointerExit, IPointerMove
{
    private const float SmallestRadius = 10;
    private const float EdgeOnTolerance = 0.1f;

    /// <summary>The child that turns.</summary>
    public required Entity cardTransform;
    public required FadeGroup frontFadeGroup;
    public required FadeGroup backFadeGroup;

    /// <summary>The largest tilt, in degrees.</summary>
    public float idleAmp = 10;

    /// <summary>Sways per second.</summary>
    public float idleFrequency = 0.5f;
    public float rotateSpeed = 300;
    public float flipSpeed = 300;
    public bool facingFront;

    private bool hovering;
    private Vector2 pointerPosition;
    private Rect cachedRect;
    private float cachedRadius;

    private FadeGroup WantedFace => facingFront ? frontFadeGroup : backFadeGroup;

    public void SetFacing(bool facingFront, bool skipAnimation = false)
    {
        this.facingFront = facingFront;
        if (skipAnimation)
            SkipAnimation();
    }

    public void Flip() => facingFront = !facingFront;

    public void SkipAnimation()
    {
        RefreshFadeGroups();
        cardTransform.LocalRotation = GetIdealRotation();
    }

    public void RefreshFadeGroups()
    {
        WantedFace.Show();
        (facingFront ? backFadeGroup : frontFadeGroup).Hide();
    }

    public void OnPointerEnter(PointerEvent e)
    {
        hovering = true;
        pointerPosition = e.Position;
    }

    public void OnPointerExit(PointerEvent e) => hovering = false;

    public void OnPointerMove(PointerEvent e) => pointerPosition = e.Position;

    protected override void Update() => HandleAnimation();

    private void HandleAnimation()
    {
        var current = cardTransform.LocalRotation;
        cardTransform.LocalRotation = WantedFace.IsShown
            ? Quaternion.RotateTowards(current, GetIdealRotation(), rotateSpeed * Time.Delta)
            : AdvanceFlip(current);
    }

    /// <summary>
    /// Turns towards 90 degrees of yaw, then swaps the faces and jumps to -90, so that the new face
    /// swings in from the other edge. From flat, at 300 degrees per second, the first half takes
    /// about 0.3 seconds.
    /// </summary>
    private Quaternion AdvanceFlip(Quaternion current)
    {
        var edgeOn = Quaternion.Yaw(90);
        var turned = Quaternion.RotateTowards(current, edgeOn, flipSpeed * Time.Delta);
        if (Quaternion.Angle(turned, edgeOn) > EdgeOnTolerance)
            return turned;

        RefreshFadeGroups();
        return Quaternion.Yaw(-90);
    }

    private Quaternion GetIdealRotation()
    {
        if (cachedRect != Rect.LocalRect)
            (cachedRect, cachedRadius) = (Rect.LocalRect, Rect.Size.Length() / 2);
        if (!hovering || Scalar.Approximately(cachedRadius, 0))
        {
            // Sine and cosine together make the tilt circle instead of rock; at 0.5 sways per
            // second a round takes 2 seconds.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * idleFrequency * Time.Now);
            return Quaternion.Euler(idleAmp * sine, idleAmp * cosine, 0);
        }

        // A card of 60 by 80 has a radius of 50, so a pointer 25 units right of the centre gives
        // an offset of 0.5 and, with idleAmp 10, a yaw of -5 degrees.
        var offset = (Rect.ScreenToLocal(pointerPosition) - cachedRect.Center) / Math.Max(cachedRadius, SmallestRadius);
        // Beyond the radius the offset is cut to length 1, which keeps the tilt within idleAmp.
        offset /= Math.Max(1, offset.Length());
        return Quaternion.Euler(-offset.Y * idleAmp, -offset.X * idleAmp, 0);
    }
}
