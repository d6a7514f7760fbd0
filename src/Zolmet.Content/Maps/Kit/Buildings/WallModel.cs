/*
 * Turns a wall's length and openings into two meshes that meet at LowerHeight, with the wall's
 * middle at x 0 and its foot at height 0. FindStretches works out the solid parts once, and both
 * courses are built from that list, so their ends line up. Openings cut the lower course right
 * through to the floor; the upper course bridges them with lintels and a trim along the whole top.
 */
namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>Models a wall along x in two courses, so that the upper one can get out of the camera's way.</summary>
internal sealed class WallModel(Architecture style, float length, Opening[] openings, bool hasWindows)
{
    public const float Thickness = 0.3f;
    public const float DoorHeight = 1.8f;

    private const float LowerHeight = 0.75f;
    private const float WindowSpacing = 2.8f;

    /// <summary>The stretches between the openings.</summary>
    public List<(float Middle, float Length)> Stretches { get; } = FindStretches(length, openings);

    public Mesh Lower() =>
        MeshBuilder.Prop("Wall", m => Stretches.ForEach(stretch => AddLower(m, stretch.Middle, stretch.Length)));

    public Mesh Upper() =>
        MeshBuilder.Model(
            "Upper wall",
            m =>
            {
                Stretches.ForEach(stretch => AddUpper(m, stretch.Middle, stretch.Length));
                foreach (var opening in openings)
                    AddLintel(m, opening);
                m.Box(length + 0.06f, 0.12f, Thickness + 0.12f, style.Trim).On(y: style.Height - 0.06f);
            }
        );

    private static List<(float, float)> FindStretches(float length, Opening[] openings)
    {
        List<(float, float)> stretches = [];
        var left = -length / 2;
        // The zero-width gap at the wall's end closes the last stretch through the same branch as
        // the others. A wall of 8 with a door at 1 gives stretches of 4.15 about -1.925 and 2.15
        // about 2.925. Openings must not overlap.
        foreach (var opening in openings.OrderBy(opening => opening.At).Append(Opening.Gap(length / 2, 0)))
        {
            // Slivers of up to 0.05 are dropped, as where an opening touches the wall's end or
            // another opening.
            if (opening.Left > left + 0.05f)
                stretches.Add(((left + opening.Left) / 2, opening.Left - left));
            left = opening.Right;
        }
        return stretches;
    }

    private void AddLower(MeshBuilder m, float middle, float span)
    {
        AddCourse(m, middle, span, 0, LowerHeight);
        m.Box(span, 0.22f, Thickness + 0.1f, Palette.StoneDark, bevel: 0).On(middle);
        m.Box(span, 0.06f, Thickness + 0.08f, style.Trim, bevel: 0).On(middle, LowerHeight - 0.03f);
    }

    private void AddUpper(MeshBuilder m, float middle, float span)
    {
        AddCourse(m, middle, span, LowerHeight, style.Height);
        // The 0.2 lets a stretch slightly short of the spacing have its window: one from 2.24, two
        // from 5.04.
        var count = hasWindows ? (int)(span / WindowSpacing + 0.2f) : 0;
        for (var i = 0; i < count; i++)
        {
            var x = middle + span * ((i + 0.5f) / count - 0.5f);
            m.Box(1.16f, 0.96f, Thickness + 0.1f, style.Trim, bevel: 0).On(x, 0.95f);
            // One pane, repeated into two by two. It is thicker than the frame, which is thicker
            // than the wall, so it shows on both faces. Without a light inside it turns dark and
            // does not glow.
            m.Box(
                    0.44f,
                    0.34f,
                    Thickness + 0.13f,
                    Color.Lerp(Palette.Glass, style.Light ?? Palette.Ink, 0.45f),
                    bevel: 0
                )
                .On(x - 0.26f, 1.05f)
                .Glow(style.Light is null ? 0 : 0.3f)
                .Repeat(2, x: 0.52f)
                .Repeat(2, y: 0.42f);
        }
    }

    private void AddLintel(MeshBuilder m, Opening opening)
    {
        // Openings wider than 2 get more headroom than doors, but at least 0.15 of wall stays
        // above: in a wall 2 high, a wide opening is 1.85 high.
        var clearance = MathF.Min(opening.Width > 2 ? 2.3f : DoorHeight, style.Height - 0.15f);
        m.Box(opening.Width, style.Height - clearance, Thickness, style.Wall, bevel: 0).On(opening.At, clearance);
        m.Box(opening.Width, 0.14f, Thickness + 0.1f, style.Trim, bevel: 0).On(opening.At, clearance - 0.02f);
    }

    private void AddCourse(MeshBuilder m, float middle, float span, float bottom, float top)
    {
        var (left, height) = (middle - span / 2, top - bottom);
        m.Box(span, height, Thickness, style.Wall, bevel: 0).On(middle, bottom);
        // The posts stand out 0.02 past each end of the stretch and so cover its raw edges.
        m.Box(0.2f, height + 0.01f, Thickness + 0.12f, style.Trim, bevel: 0)
            .On(left + 0.08f, bottom)
            .Repeat(2, x: span - 0.16f);
        if (style.Cladding == Cladding.Masonry)
            AddStones(m, left, span, bottom, top);
        else if (style.Cladding != Cladding.Plain)
            AddStrips(m, left, span, bottom, height);
    }

    private void AddStrips(MeshBuilder m, float left, float span, float bottom, float height)
    {
        var (width, pitch) = style.Cladding == Cladding.Ribs ? (0.12f, 0.4f) : (0.3f, 0.62f);
        // The shade depends on the index alone, and both courses share left and span, so each
        // strip runs up through the joint in one colour.
        for (var i = 1; i * pitch < span - 0.3f; i++)
            m.Box(width, height, Thickness + 0.05f, style.Wall.Shade(0.8f + 0.14f * Noise.Hash(i)), bevel: 0)
                .On(left + i * pitch, bottom);
    }

    private void AddStones(MeshBuilder m, float left, float span, float bottom, float top)
    {
        // Rows count from the floor, not from the course: the lower one lays rows 0 to 2, the
        // upper starts at 3, and the pattern carries on without a break.
        for (var row = (int)(bottom / 0.25f); row * 0.25f + 0.25f <= top; row++)
        {
            // Odd rows shift by 0.3, which puts a stone's far edge at i * 0.6 + 1.06; the limit of
            // 1.1 keeps it within the stretch.
            for (var i = 0; i * 0.6f + 1.1f < span; i++)
            {
                // Leaves most places bare, and takes in the span so that walls of different
                // lengths differ.
                if (Noise.Hash(i, row, (int)span) > 0.38f)
                    continue;
                m.Box(0.52f, 0.2f, Thickness + 0.05f, style.Wall.Shade(0.78f + 0.42f * Noise.Hash(i, row)), bevel: 0)
                    .On(left + 0.5f + i * 0.6f + row % 2 * 0.3f, row * 0.25f + 0.02f);
            }
        }
    }
}
