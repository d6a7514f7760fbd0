/*
 * Places the entity's rectangle, if it has one, between A and B where the curve maps the clock's
 * phase; curve values outside 0 to 1 are held at the ends.
 */
namespace Zolmet.Game.UI.Animations;

/// <summary>Moves its rectangle between two anchored positions.</summary>
public sealed class AnchoredPositionLooper : LooperElement
{
    public Vector2 anchoredPositionA;
    public Vector2 anchoredPositionB;
    public Curve curve = Curve.Linear;

    protected override void OnTick(LooperClock clock, float t) =>
        Entity
            .Get<UiRect>()
            ?.AnchoredPosition = Vector2.LerpClamped(anchoredPositionA, anchoredPositionB, curve.Evaluate(t));
}
