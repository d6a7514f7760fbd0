namespace Zolmet.Content.Models.Characters;

/// <summary>What one kind of Qell looks like, baked on first use into as few meshes as its joints allow.</summary>
internal sealed class Outfit(string name, Face face)
{
    /// <summary>What is worn on the body, about the centre of the chest.</summary>
    public Action<MeshBuilder> Clothes { get; init; } = _ => { };

    /// <summary>What is worn on the head, about its centre.</summary>
    public Action<MeshBuilder> Headgear { get; init; } = _ => { };

    /// <summary>The height of the ears, as a share of the usual.</summary>
    public float Ears { get; init; } = 1;

    public float Size { get; init; } = 1;

    /// <summary>The colour of the ring at a fighter's feet.</summary>
    public Color Ring { get; init; } = ModelParts.FoeRing;

    /// <summary>The colour of the light that it sheds around itself after dark, if any.</summary>
    public Color? Lantern { get; init; }

    public string Name => name;
    public Face Face => face;

    public Mesh BakedHead =>
        field ??= MeshBuilder.Model(
            $"{name}Head",
            m =>
            {
                QellHead.Bake(m, face, Ears);
                Headgear(m);
            }
        );

    public Mesh BakedTorso =>
        field ??= MeshBuilder.Model(
            $"{name}Torso",
            m =>
            {
                Body(m, face.Fur);
                m.Group(g => FaceShapes.Tails[face.Tail.Id](g, face.Tail.Color)).At(QellRig.TailRoot);
            }
        );

    /// <summary>The clothed body with white fur, for a face to tint, and no tail.</summary>
    public Mesh PlainTorso => field ??= MeshBuilder.Model($"{name}Torso", m => Body(m, Color.White));

    public Mesh Hat => field ??= MeshBuilder.Model($"{name}Hat", Headgear);

    private void Body(MeshBuilder m, Color fur)
    {
        m.Lathe(fur, 10, (0.1f, -0.22f), (0.185f, -0.15f), (0.2f, -0.04f), (0.17f, 0.1f), (0.11f, 0.2f));
        m.Sphere(0.13f, Palette.Cream, sides: 8).Scale(1, 1.15f, 0.55f).At(0, -0.04f, 0.135f).Untinted();
        m.Group(Clothes).Untinted();
    }
}
