/*
 * Draws a dot at the start of each segment and a line on to the next point, both in the starting
 * point's colour. Nothing is kept between frames, so DrawLine must be called in every frame that
 * should show the line.
 */
namespace Zolmet.Game.Control.AimVisuals;

/// <summary>A dotted line through coloured points, drawn for one frame at a time and through everything.</summary>
public sealed class ShapesSkillLine : Component
{
    public Vector3[] points = [];

    /// <summary>One for each point.</summary>
    public Color[] colors = [];
    public Vector3 hitPoint;
    public bool hitObsticle;
    public Blending blendMode = Blending.Alpha;
    public bool worldSpace = true;
    public float dotRadius = 0.02f;
    public float lineThickness = 0.02f;

    public void DrawLine()
    {
        if (points.Length == 0 || GameCamera.Instance is null)
            return;
        for (var i = 0; i < points.Length - 1; i++)
        {
            Sketch.Dot(InWorld(points[i]), dotRadius, colors[i], blendMode);
            Sketch.Line(InWorld(points[i]), InWorld(points[i + 1]), lineThickness, colors[i], blendMode);
        }
        // Uses the first point's colour, whatever the colour of the segment that was hit.
        if (hitObsticle)
            Sketch.Dot(InWorld(hitPoint), dotRadius, colors[0], blendMode);
    }

    private Vector3 InWorld(Vector3 point) => worldSpace ? point : Entity.ToWorldPoint(point);
}
