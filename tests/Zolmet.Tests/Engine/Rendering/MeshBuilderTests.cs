/*
 * Checks the geometry that mesh descriptions produce: closed surfaces, placement and the shading
 * value stored per vertex. Each solid in a table pairs a description with the volume it should
 * enclose, and one theory builds it by name and measures it. The remaining tests compare bounds
 * and vertices of small models with values worked out by hand.
 */
namespace Zolmet.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.Gray;

    /// <summary>
    /// Volumes follow from the arguments: the tube is π(2² - 1²) · 1 = 3π, the rod runs 5 units
    /// from end to end, and the L-shaped plan covers 3 squares. With 64 sides a round shape loses
    /// about 0.2% to its flat facets, within the 1% allowed. Mirroring a wedge of 3 twice gives
    /// four, hence 12; the negative scale doubles three unit cubes and also tests that their faces
    /// still point outwards.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Describe, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, Paint, bevel: 0), 6),
        ["bevelled box"] = (m => m.Box(1, 2, 3, Paint), 5.97f),
        ["wedge"] = (m => m.Wedge(1, 2, 3, Paint), 3),
        ["cylinder"] = (m => m.Cylinder(1, 2, Paint, sides: 64), MathF.Tau),
        ["cone"] = (m => m.Cone(1, 3, Paint, sides: 64), MathF.PI),
        ["tube"] = (m => m.Tube(2, 1, 1, Paint, sides: 64), 3 * MathF.PI),
        ["smooth sphere"] = (m => m.Sphere(1, Paint, sides: 64).Smooth(), 4.19f),
        ["blob"] = (m => m.Blob(1, Paint, roughness: 0.02f), 3.66f),
        ["rod"] = (m => m.Rod(new(1, 1, 1), new(1, 4, 5), 1, Paint, sides: 64), 5 * MathF.PI),
        ["concave plan"] = (m => m.Extrude(1, Paint, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["mirrored"] = (m => m.Wedge(1, 2, 3, Paint).At(2, 0, 0).Mirror().MirrorZ(), 12),
        ["flipped group"] = (m => m.Group(g => g.Add(Mesh.Cube).Repeat(3, x: 2)).Scale(-2, 1, 1), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (describe, expected) = Solids[name];
        var mesh = MeshBuilder.Model(name, describe);

        // Measured from a far point, a hole or a reversed face throws the signed volume far off.
        var volume = 0f;
        // Each triangle adds the signed volume of the tetrahedron it forms with the far point; on
        // a closed mesh the parts outside the solid cancel.
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            volume += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2))) / 6;
        Assert.InRange(volume, expected * 0.99f, expected * 1.01f);

        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position - new Vector3(7, 8, 9);
    }

    [Fact]
    public void Parts_turn_about_their_own_centre_and_stand_on_their_lowest_corner()
    {
        // The 1 × 4 × 1 box ends up 4 long in z around (5, 0, 0), so its lowest corner is (4.5,
        // -0.5, -2).
        var turnedLast = MeshBuilder.Model("", m => m.Box(1, 4, 1, Paint).At(5, 0, 0).AlongZ());
        // Lying along x, the box is 1 high, and On puts its underside, not its centre, at y = 2.
        var stood = MeshBuilder.Model("", m => m.Box(1, 4, 1, Paint).AlongX().On(0, 2, 1));

        Near.Equal(new Vector3(4.5f, -0.5f, -2), turnedLast.Bounds.Min);
        Near.Equal(new Vector3(-2, 2, 0.5f), stood.Bounds.Min);
    }

    [Fact]
    public void A_prop_darkens_at_the_foot_of_its_sides_but_ground_looks_up_and_stays_bright()
    {
        // Without a bevel the corners lie at heights 0 and 1 alone, so 0.5 separates foot from
        // top.
        var wall = MeshBuilder.Prop("", m => m.Box(1, 1, 1, Paint, bevel: 0).On()).Vertices.ToArray();
        var ground = MeshBuilder.Prop("", m => m.Ground(2, 2, 1, (_, _) => Paint)).Vertices.ToArray();

        Assert.All(wall, vertex => Assert.Equal(vertex.Position.Y > 0.5f, vertex.Openness == 255));
        Assert.All(ground, vertex => Assert.Equal((Vector3.UnitY, 255), (vertex.Normal, (int)vertex.Openness)));
    }
}
