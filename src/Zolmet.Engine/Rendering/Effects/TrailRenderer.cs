namespace Zolmet.Engine.Rendering.Effects;

/// <summary>Shows a band along the way its entity has come, which narrows and fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float ShortestStep = 0.05f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public TrailRenderer() => Material = Material.Additive;

    /// <summary>Seconds for which the trail stays.</summary>
    public float Duration { get; set; } = 0.1f;
    public float Width { get; set; } = 0.08f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => points.Clear();

    public override void Submit(DrawList list)
    {
        for (var i = points.Count - 1; i > 0; i--)
        {
            var (head, tail) = (Freshness(points[i].Time), Freshness(points[i - 1].Time));
            if (head <= 0)
                break;
            var (from, to) = (points[i].Position, points[i - 1].Position);
            if (tail < 0)
                to = Vector3.Lerp(from, to, head / (head - tail));
            var loss = 1 - MathF.Max(tail, 0) / head;
            list.AddStreak(Material, from, to, Width * head, Color with { A = Color.A * head }, loss, loss);
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Entity.Position) >= ShortestStep)
            points.Add((Entity.Position, Time.Now));
        // The oldest point stays past its time, for the band to end part of the way towards it.
        while (points.Count > 1 && Freshness(points[1].Time) <= 0)
            points.RemoveAt(0);
    }

    private float Freshness(float time) => 1 - (Time.Now - time) / Duration;
}
