namespace Zolmet.Engine.Rendering.Effects;

/// <summary>Shows a band along the way its entity has come, which narrows and fades with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float ShortestStep = 0.05f;

    /// <summary>Bands left behind and faded out, ready to be laid again.</summary>
    private static readonly List<TrailRenderer> spentBands = [];

    private readonly List<(Vector3 Position, float Time)> points = [];
    private bool isLeftBehind;
    private float leftAt;

    public TrailRenderer() => Material = Material.Additive;

    /// <summary>Seconds for which the trail stays.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>
    /// The share of <see cref="Duration"/> for which a stretch keeps its whole width and colour before it fades, so that
    /// a trail still shows a frame or two later even when frames are slow.
    /// </summary>
    public float Hold { get; set; }
    public float Width { get; set; } = 0.08f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Seconds in which a trail that was left behind fades away, keeping its shape; <see cref="Hold"/> applies.</summary>
    public float Linger { get; set; } = 0.2f;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => points.Clear();

    /// <summary>
    /// Leaves the way so far, up to an end point, to fade where it lies, and starts afresh. It is for a trail whose entity
    /// is about to go, as a tracer that should outlast the bullet which hit something.
    /// </summary>
    /// <param name="start">Where the way began, for a trail that has not yet marked any of it.</param>
    public void LeaveBehind(Vector3 start, Vector3 end)
    {
        if (points.Count == 0)
            points.Add((start, Time.Now));
        points.Add((end, Time.Now));
        var band = TakeSpentBand();
        (band.Material, band.Duration, band.Hold, band.Width, band.Color) = (Material, Duration, Hold, Width, Color);
        (band.Linger, band.leftAt) = (Linger, Time.Now);
        band.points.AddRange(points);
        band.Entity.SetActive(true);
        Clear();
    }

    public override void Submit(DrawList list)
    {
        var fading = isLeftBehind ? Shown(1 - (Time.Now - leftAt) / Linger) : 1;
        if (fading <= 0)
            return;
        for (var i = points.Count - 1; i > 0; i--)
        {
            var (head, tail) = (Freshness(points[i].Time), Freshness(points[i - 1].Time));
            if (head <= 0)
                break;
            var (from, to) = (points[i].Position, points[i - 1].Position);
            if (tail < 0)
                to = Vector3.Lerp(from, to, head / (head - tail));
            var (shown, shownAtTail) = (Shown(head), Shown(MathF.Max(tail, 0)));
            var loss = 1 - shownAtTail / shown;
            var (width, alpha) = (Width * shown * fading, Color.A * shown * fading);
            list.AddStreak(Material, from, to, width, Color with { A = alpha }, loss, loss);
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        if (isLeftBehind)
        {
            if (points.Count < 2 || Time.Now - leftAt >= Linger)
                PutAway();
            return;
        }
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Entity.Position) >= ShortestStep)
            points.Add((Entity.Position, Time.Now));
        // The oldest point stays past its time, for the band to end part of the way towards it.
        while (points.Count > 1 && Freshness(points[1].Time) <= 0)
            points.RemoveAt(0);
    }

    private static TrailRenderer TakeSpentBand()
    {
        spentBands.RemoveAll(band => !band.IsAlive());
        if (spentBands is [.., var spent])
        {
            spentBands.RemoveAt(spentBands.Count - 1);
            return spent;
        }
        var band = Entity.Create("Spent trail").Add(new TrailRenderer { isLeftBehind = true });
        band.Entity.SetActive(false);
        return band;
    }

    private void PutAway()
    {
        Entity.SetActive(false);
        spentBands.Add(this);
    }

    /// <summary>A trail left behind keeps the shape that it had then.</summary>
    private float Freshness(float time) => 1 - ((isLeftBehind ? leftAt : Time.Now) - time) / Duration;

    /// <summary>How much of its width and colour a stretch of this freshness keeps.</summary>
    private float Shown(float freshness) => Hold >= 1 ? MathF.Sign(freshness) : MathF.Min(1, freshness / (1 - Hold));
}
