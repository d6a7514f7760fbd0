namespace Zolmet.Content.Models.Characters;

/// <summary>The joints of a Qell: a body and a head, with paws and feet that float beside them.</summary>
internal sealed class QellRig
{
    public static readonly Vector3 TailRoot = new(0, -0.13f, -0.16f);

    /// <summary>How much larger than life Qell are shown in a level, so that they read from the game's camera.</summary>
    public const float Stature = 1.25f;

    /// <summary>The height about which a roll turns.</summary>
    private const float Middle = 0.45f;

    public QellRig(Entity root, float size)
    {
        Root = root;
        root.LocalScale = new Vector3(size);
        Hips = root.Child("Hips", Vector3.Up * Middle);
        Torso = Hips.Child("Torso", AtHeight(0, 0.33f, 0));
        Head = Torso.Child("Head", new Vector3(0, 0.39f, 0.01f));
        RightHand = Hips.Child("RightHand", AtHeight(0.22f, 0.35f, 0.17f));
        LeftHand = Hips.Child("LeftHand", AtHeight(-0.24f, 0.29f, 0.07f));
        LeftFoot = Hips.Child("LeftFoot", AtHeight(-0.1f, 0, 0));
        RightFoot = Hips.Child("RightFoot", AtHeight(0.1f, 0, 0));

        // The chin is up so that the face shows from above, and a runner carries its weapon across its chest.
        Head.LocalRotation = Quaternion.Euler(-10, 0, 0);
        RightHand.LocalRotation = Quaternion.Euler(-12, -40, 0);
    }

    public Entity Root { get; }
    public Entity Hips { get; }
    public Entity Torso { get; }
    public Entity Head { get; }
    public Entity RightHand { get; }
    public Entity LeftHand { get; }
    public Entity LeftFoot { get; }
    public Entity RightFoot { get; }

    private static Mesh Paw => field ??= MeshBuilder.Model("Paw", m => m.Sphere(0.062f, Color.White, sides: 7));

    private static Mesh Foot =>
        field ??= MeshBuilder.Model(
            "Foot",
            m => m.Sphere(0.075f, Color.White.Shade(0.8f), sides: 7).Scale(0.95f, 0.7f, 1.5f).On(z: 0.04f)
        );

    /// <summary>Gives the rig its paws and feet, which all Qell share and tint.</summary>
    public MeshRenderer[] AddLimbs(Color fur) =>
        [Limb(RightHand, Paw, fur), Limb(LeftHand, Paw, fur), Limb(LeftFoot, Foot, fur), Limb(RightFoot, Foot, fur)];

    private static MeshRenderer Limb(Entity joint, Mesh mesh, Color fur) =>
        joint.Add(new MeshRenderer { Mesh = mesh, Tint = fur });

    private static Vector3 AtHeight(float x, float y, float z) => new(x, y - Middle, z);
}
