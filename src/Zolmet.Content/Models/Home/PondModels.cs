/*
 * Builds the water with its planted edge and a plank jetty as meshes held in static fields. Pads
 * and bank growth get their positions from OnBank, which turns an angle and a reach into a point
 * on the pond's ellipse, with angle 0 towards +x. Scatter comes from Noise fed with loop indices,
 * not from a random generator.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Home;

/// <summary>The pond in the yard and the jetty on its east bank.</summary>
public static class PondModels
{
    public const float HalfWidth = 5;
    public const float HalfDepth = 3.8f;

    public static readonly Mesh Pond = MeshBuilder.Model(
        "Pond",
        m =>
        {
            // Stacks five discs whose radii shrink from 1 to 0.456 while each sits 0.005 higher
            // than the last, so the deeper inner water shows above the outer. The depth must stay
            // a float division, or four of the rings would get 0.
            for (var ring = 0; ring < 5; ring++)
                m.Cylinder(1 - ring * 0.04f * (1 + ring * 0.6f), 0.01f, WaterAt(ring / 4f), sides: 28)
                    .Scale(HalfWidth, 1, HalfDepth)
                    .On(y: 0.005f + ring * 0.005f)
                    .Glow(0.06f);
            // Of 44 places round the edge, 43, 0 and 1 are left out, which opens the bank around
            // +x for the jetty.
            for (var i = 2; i < 43; i++)
                AddBank(m, i);
            for (var i = 0; i < 11; i++)
            {
                var pad = OnBank(2 + Noise.Hash(i, 5) * 3, 0.45f + Noise.Hash(i, 6) * 0.4f);
                m.Cylinder(0.18f + Noise.Hash(i) * 0.14f, 0.02f, LeafLight, 7).On(pad.X, 0.04f, pad.Z);
                if (i % 3 == 0)
                    m.Cone(0.05f, 0.1f, Pink, 6, topRadius: 0.12f).On(pad.X, 0.06f, pad.Z);
            }
        }
    );

    /// <summary>Runs back for 3.4 m from its end, which is at the origin. It is flat enough to need no step.</summary>
    public static readonly Mesh Jetty = MeshBuilder.Model(
        "Jetty",
        m =>
        {
            for (var i = 0; i < 13; i++)
                m.Box(1.5f + Noise.Hash(i) * 0.15f, 0.06f, 0.27f, Wood.Shade(0.85f + Noise.Hash(i, 1) * 0.3f))
                    .On(0, 0.02f, 0.5f - i * 0.3f);
            m.Cylinder(0.1f, 0.5f, WoodDark, 7).On(0.8f, 0, -2.5f).Repeat(3, z: 1.5f).Mirror();
            m.Add(HomeModels.Lantern).On(0.8f, 0.5f, 0.5f);
            m.Cone(0.14f, 0.26f, Steel, topRadius: 0.19f).On(-0.55f, 0.08f, -0.7f);
        }
    );

    private static Color WaterAt(float depth) => Color.Lerp(Color.Hex(0x5FA8A6), Water.Shade(0.72f), depth);

    private static Vector3 OnBank(float angle, float reach) =>
        new Vector3(MathF.Cos(angle) * HalfWidth, 0, MathF.Sin(angle) * HalfDepth) * reach;

    private static void AddBank(MeshBuilder m, int index)
    {
        var place = OnBank(index * MathF.Tau / 44, 1);
        // Dividing the index by 3 gives neighbours similar noise, so stones and reeds come in
        // runs.
        if (Noise.Smooth(index / 3f, 0, seed: 2) < 0.58f)
        {
            m.Blob(0.16f + Noise.Hash(index) * 0.24f, Stone, index, coarse: true).Scale(1.2f, 0.7f, 1).At(place);
            return;
        }
        for (var reed = 0; reed < 5; reed++)
        {
            var foot = place + new Vector3(Noise.Hash(index, reed) - 0.5f, 0, Noise.Hash(reed, index, 1) - 0.5f) * 0.8f;
            m.Cone(0.05f, 0.7f + reed * 0.08f, LeafLight, 3).On(foot.X, 0, foot.Z).Sway();
            if (reed % 2 == 0)
                m.Cylinder(0.04f, 0.2f, Leather, 4).On(foot.X, 0.55f, foot.Z);
        }
    }
}
