/*
 * Builds a roof's mesh and, separately, the volumes that tell when something is hidden under it.
 * Both work in one frame, with length along x, span along z and the floor at height 0; Interior
 * passes the longer side as length and turns the result. Volumes repeats the measurements of
 * AddFlat and AddGabled, so a change to rise, eaves or parapet has to be made in both places.
 * Every shape but Flat is built as a gable, so callers leave out None beforehand, as Interior
 * does.
 */
namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>Models a roof whose ridge, if it has one, runs along x.</summary>
internal static class RoofModel
{
    private const float Eaves = 0.5f;

    public static Mesh Of(Architecture style, float length, float span) =>
        MeshBuilder.Model(
            "Roof",
            m =>
            {
                if (style.Roof == RoofShape.Flat)
                    AddFlat(m, style, length, span);
                else
                    AddGabled(m, style, length, span);
            }
        );

    /// <summary>
    /// Volumes about the roof as it is drawn, each in a frame of its own, placed and turned in the roof's frame: the
    /// slab and its parapet, or each slope down to its eaves. Whatever reaches them is covered by the roof on the screen.
    /// </summary>
    public static IEnumerable<(Vector3 At, float Pitch, float Yaw, Bounds Volume)> Volumes(
        Architecture style,
        float length,
        float span
    )
    {
        if (style.Roof == RoofShape.Flat)
        {
            // The parapet's outer faces lie 0.35 beyond length and span on each side, and it
            // stands 0.42 high.
            var (x, z) = (length / 2 + 0.35f, span / 2 + 0.35f);
            yield return (Vector3.Zero, 0, 0, new(new(-x, style.Height, -z), new(x, style.Height + 0.42f, z)));
            yield break;
        }
        // A span of 6 gives a rise of 1.62, a pitch of about 28 degrees and a slope of about 3.98
        // with the eaves. From a span of about 8.15 on, the rise stays at 2.2.
        var rise = MathF.Min(span * 0.27f, 2.2f);
        var pitch = MathF.Atan2(rise, span / 2);
        var slope = (span / 2 + Eaves) / MathF.Cos(pitch);
        var half = length / 2 + Eaves + 0.05f;
        // As thin as the covering and its ribs, as the eaves hang over open ground that a deeper slab would hide.
        var slab = new Bounds(new(-half, -0.1f, 0), new(half, 0.2f, slope));
        var ridge = new Vector3(0, style.Height + rise + 0.1f, 0);
        yield return (ridge, pitch * Scalar.ToDegrees, 0, slab);
        // The slab runs from the ridge at z 0 down to the eaves, so a half turn about the ridge's
        // middle makes it cover the other slope.
        yield return (ridge, pitch * Scalar.ToDegrees, 180, slab);
    }

    private static void AddFlat(MeshBuilder m, Architecture style, float length, float span)
    {
        var top = style.Height + 0.15f;
        m.Box(length + 0.3f, 0.15f, span + 0.3f, style.RoofColor, bevel: 0).On(y: style.Height);
        m.Box(0.06f, 0.02f, span, style.RoofColor.Shade(0.82f))
            .On(1.5f - length / 2, top)
            .Repeat((int)(length / 1.5f), x: 1.5f);
        m.Box(length + 0.7f, 0.42f, 0.3f, style.Trim).On(0, style.Height, span / 2 + 0.2f).MirrorZ();
        // These end pieces are just long enough to meet the inner faces of the two long ones
        // without overlapping them.
        m.Box(0.3f, 0.42f, span + 0.1f, style.Trim).On(length / 2 + 0.2f, style.Height).Mirror();
        m.Box(1.5f, 0.6f, 1, Palette.Steel).On(-length / 4, top, span / 6);
        m.Cylinder(0.36f, 0.06f, Palette.Gunmetal).On(-length / 4, top + 0.6f, span / 6);
        m.Lathe(Palette.Steel, 8, (0.15f, 0), (0.15f, 0.4f), (0.3f, 0.4f), (0.05f, 0.6f))
            .On(length / 3, top, span / 4)
            .Repeat(2, x: -0.9f);
        m.Box(1.7f, 0.14f, 1.2f, Palette.Glass.Shade(0.75f)).On(length / 6, top, -span / 5);
    }

    private static void AddGabled(MeshBuilder m, Architecture style, float length, float span)
    {
        var rise = MathF.Min(span * 0.27f, 2.2f);
        var pitch = MathF.Atan2(rise, span / 2);
        var slope = (span / 2 + Eaves) / MathF.Cos(pitch);
        // Walls are centred on the building's edge, so the extra thickness brings the gable ends
        // flush with their outer faces.
        m.Roof(length + WallModel.Thickness, rise, span, style.Wall).On(y: style.Height);
        // One slope is modelled flat, running from the ridge along z, then pitched, lifted to the
        // ridge and repeated on the other side.
        m.Group(side => AddCovering(side, style, length + Eaves * 2, slope))
            .Turn(pitch: pitch * Scalar.ToDegrees)
            .At(0, style.Height + rise + 0.1f, 0)
            .Around(2);
        m.Box(length + Eaves * 2 + 0.1f, 0.18f, 0.36f, style.RoofColor.Shade(0.7f)).On(y: style.Height + rise + 0.06f);
        if (!style.HasChimney)
            return;
        m.Box(0.7f, rise + 0.6f, 0.7f, Palette.Stone).On(length / 4, style.Height, -span / 6);
        m.Box(0.86f, 0.14f, 0.86f, Palette.StoneDark).On(length / 4, style.Height + rise + 0.6f, -span / 6);
        m.Box(0.44f, 0.02f, 0.44f, Palette.Ink).On(length / 4, style.Height + rise + 0.74f, -span / 6);
    }

    private static void AddCovering(MeshBuilder m, Architecture style, float length, float slope)
    {
        var (tileWidth, tileDepth) = style.Roof == RoofShape.Tiled ? (0.8f, 0.65f) : (1f, 2.2f);
        // Counts are rounded down and the pieces stretched to fill the slope: tiles on 7 by 3.98
        // come out as 8 columns of 0.875 and 6 rows of 0.66. Rows need a minimum of one for short
        // slopes; columns do not, as the eaves alone add a metre of length.
        var (columns, rows) = ((int)(length / tileWidth), Math.Max(1, (int)(slope / tileDepth)));
        var (width, depth) = (length / columns, slope / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var at = new Vector3((i % columns + 0.5f) * width - length / 2, 0, (i / columns + 0.5f) * depth);
            var color = style.RoofColor.Shade(0.88f + 0.22f * Noise.Hash(i, columns));
            if (style.Roof == RoofShape.Sheeted)
            {
                color = Color.Lerp(color, Palette.Rust, Noise.Hash(i, rows) < 0.15f ? 0.45f : 0);
                m.Box(0.08f, 0.08f, depth, color.Shade(0.85f), bevel: 0)
                    .At(at + new Vector3(width / 4, 0.07f, 0))
                    .Repeat(2, x: -width / 2);
            }
            // The tilt raises each piece's lower end by about 0.03 whatever its depth, and the
            // extra 0.08 makes it lap over the next one down.
            m.Box(width, 0.09f, depth + 0.08f, color, bevel: 0).Turn(pitch: -3.5f / depth).At(at);
        }
    }
}
