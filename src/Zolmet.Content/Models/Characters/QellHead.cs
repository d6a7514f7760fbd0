/*
 * Makes heads along two routes from the same jaw and crown drawing code. Baking draws fur, hair
 * and features into the caller's builder, in metres and in the face's own colours, so nothing can
 * be swapped afterwards. The changeable route hangs white meshes under a joint scaled by FaceUnit
 * and hands them to a CustomFaceInstance on the rig's root, with a socket for each kind of part.
 * Those meshes are built on first use and then shared between heads, so they must hold nothing
 * that belongs to one face.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>A Qell's head, either in parts that the mirror can change or baked into one mesh for a crowd.</summary>
internal static class QellHead
{
    public const float Radius = 0.24f;

    /// <summary>The metres in one unit of a face record, chosen so that the mirror's sliders stay on the head.</summary>
    public const float FaceUnit = 0.5f;

    private const int Sides = 12;

    private static Mesh JawMesh => field ??= InFaceUnits("Jaw", m => Jaw(m, Color.White));
    /// <summary>
    /// The ears are at full height here because one crown serves all changeable heads.
    /// </summary>
    private static Mesh CrownMesh => field ??= InFaceUnits("Crown", m => Crown(m, Color.White, ears: 1));
    /// <summary>
    /// Only the radius is converted, to 0.24 / 0.5 = 0.48 units; the height stays one unit. The
    /// radius matches the rims of jaw and crown, so the cylinder continues both without a step.
    /// </summary>
    private static Mesh BrowMesh =>
        field ??= MeshBuilder.Model("Brow", m => m.Cylinder(Radius / FaceUnit, 1, Color.White, Sides).On());

    /// <summary>Draws a whole head; <paramref name="ears"/> is the share of their usual height.</summary>
    public static void Bake(MeshBuilder m, Face face, float ears)
    {
        var look = face.ToSettings();
        Jaw(m, face.Fur);
        Crown(m, face.Fur, ears);
        FaceShapes.Hairs[look.hairID](m, look.hairInfo.color);
        Place(m, FaceShapes.Mouths[look.mouthID], look.mouthInfo);
        Place(m, FaceShapes.Eyes[look.eyeID], look.eyeInfo).Mirror();
        // Brow heights count from the eyes, so raising the eyes takes the brows along.
        Place(m, FaceShapes.Eyebrows[look.eyebrowID], look.eyebrowInfo with { heightOffset = look.eyeInfo.height })
            .Mirror();
    }

    /// <summary>Builds a changeable head on the rig, whose fur and tail then follow the face as well.</summary>
    public static CustomFaceInstance AddCustomisable(QellRig rig, IEnumerable<Renderer> fur)
    {
        // Everything below this joint is halved, which is why the meshes are built at double size
        // and the helmet socket is scaled by 2. The tail hangs from the torso, outside this joint,
        // and so needs a scaling of its own.
        var head = Rescaled(rig.Head.Child("FaceSpace"), FaceUnit).Child("HeadJoint");
        var (jaw, brow, crown) = (head.AddModel(JawMesh), head.AddModel(BrowMesh), head.AddModel(CrownMesh));
        var hair = head.Child("Hair");
        head.Add(new BrowFiller { brow = brow.Entity, forehead = crown.Entity });
        return rig.Root.Add(
            new CustomFaceInstance
            {
                mainRenderers = [jaw, brow, crown, .. fur],
                headSetting = new() { mainColor = Color.White, foreheadRound = 1 },
                headJoint = head,
                foreheadJoint = crown.Entity,
                foreheadDefaultHeight = 0,
                hairSocket = hair,
                helmatSocket = Rescaled(head.Child("Helmet"), 1 / FaceUnit),
                helmatSocketYoffset = 0,
                hairPart = Slot(CustomFacePartTypes.hair, hair),
                eyePart = Slot(CustomFacePartTypes.eye, head),
                eyebrowPart = Slot(CustomFacePartTypes.eyebrow, head),
                mouthPart = Slot(CustomFacePartTypes.mouth, head),
                tailPart = Slot(
                    CustomFacePartTypes.tail,
                    Rescaled(rig.Torso.Child("Tail", QellRig.TailRoot), FaceUnit)
                ),
            }
        );
    }

    private static void Jaw(MeshBuilder m, Color fur)
    {
        // The profile ends at Radius on height 0, just where the crown's begins, so the two close
        // into one head.
        m.Lathe(fur, Sides, (0.1f, -0.2f), (0.2f, -0.155f), (0.248f, -0.07f), (Radius, 0));
        m.Cone(0.055f, 0.1f, fur, sides: 4).Turn(roll: -110).At(0.26f, -0.08f, 0.02f).Mirror();
    }

    private static void Crown(MeshBuilder m, Color fur, float ears)
    {
        m.Lathe(fur, Sides, (Radius, 0), (0.224f, 0.09f), (0.17f, 0.17f), (0.09f, 0.22f), (0, 0.235f));
        m.Group(ear =>
            {
                (float, float)[] outline = [(0.04f, 0), (0.078f, 0.14f), (0.066f, 0.26f), (0, 0.38f)];
                ear.Lathe(fur, 6, outline).Scale(1, 1, 0.55f);
                // The lining is flatter than the ear but moved forward: it reaches 0.078 * 0.3 +
                // 0.026 = 0.049 against the ear's 0.078 * 0.55 = 0.043, so it shows at the front
                // only.
                ear.Lathe(Palette.Pink, 6, outline).Scale(0.58f, 0.7f, 0.3f).Move(0, 0.06f, 0.026f).Untinted();
            })
            .Scale(1, ears, 1)
            .Turn(pitch: -6, roll: -20)
            .At(0.125f, 0.16f, -0.03f)
            .Mirror();
    }

    private static MeshPart Place(MeshBuilder m, FaceShapes.Shape shape, CustomFacePartInfo info)
    {
        var outward = Quaternion.Yaw(info.distanceAngle);
        // FaceUnit scales the position but not the shape. With no angle, radius 0.48 and height
        // 0.1 give a point 0.24 m forward and 0.05 m up.
        return m.Group(g => shape(g, info.color))
            .Turn(Quaternion.About(Vector3.Forward, -info.twist) * outward)
            .At((outward * Vector3.Forward * info.radius + Vector3.Up * (info.height + info.heightOffset)) * FaceUnit);
    }

    private static Mesh InFaceUnits(string name, Action<MeshBuilder> describe) =>
        MeshBuilder.Model(name, m => m.Group(describe).Scale(1 / FaceUnit));

    private static Entity Rescaled(Entity entity, float scale)
    {
        entity.LocalScale = new Vector3(scale);
        return entity;
    }

    private static CustomFacePartUtility Slot(CustomFacePartTypes type, Entity socket) =>
        new() { partType = type, socket = socket };
}
