/*
 * Assembles a complete Qell in a fixed order: a QellRig makes the joints, a dressing step hangs
 * meshes on them, and then the figure is either armed as a fighter or left to loiter. Dressing is
 * done with finished meshes or with a changeable face, and the fighters of both kinds share the
 * same arming step. Each template callback builds its own rig and animation, so the figures share
 * meshes but no joints. Portraits are made afterwards from the meshes found in a standing
 * template's prototype.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>Puts Qell together: furry burrowers a metre tall, with round heads, tall ears and a tufted tail.</summary>
public static class QellModel
{
    private const float Height = 1.2f;
    private const float HitRadius = 0.4f;
    private const float RingRadius = 0.5f;

    /// <summary>The player as the mirror shows it, standing about with no character behind it.</summary>
    public static readonly Template<CustomFaceInstance> Preview = Template.Of(
        "FacePreview",
        root =>
        {
            // Size 1 leaves out QellRig.Stature, which is meant for figures in a level.
            var rig = new QellRig(root, size: 1);
            new QellAnimation(rig).Loiter(seconds: 8);
            return DressCustomisable(rig, Outfits.Player);
        }
    );

    /// <summary>A fighter of six meshes, whose face is part of its outfit.</summary>
    internal static Template<CharacterModel> Baked(Outfit outfit) =>
        Template.Of(
            outfit.Name,
            root =>
            {
                var rig = new QellRig(root, outfit.Size * QellRig.Stature);
                DressBaked(rig, outfit);
                return Arm(rig, outfit, helmetSocket: rig.Head);
            }
        );

    /// <summary>A fighter who is given a face when it is created.</summary>
    internal static Template<CharacterModel> Customisable(Outfit outfit) =>
        Template.Of(
            outfit.Name,
            root =>
            {
                var rig = new QellRig(root, outfit.Size * QellRig.Stature);
                // Dressing has to come before arming, because the helmet socket belongs to the
                // face and is already corrected for the face's scale.
                var face = DressCustomisable(rig, outfit);
                var model = Arm(rig, outfit, face.helmatSocket);
                // The links run both ways: the model finds its face here, and the face gets the
                // sub-visuals from the same root.
                model.customFace = face;
                face.subvisuals = root.Require<CharacterSubVisuals>();
                return model;
            }
        );

    /// <summary>Somebody who only stands and talks.</summary>
    internal static Template Standing(Outfit outfit, float fidgetSeconds) =>
        Template.Plain(
            outfit.Name,
            root =>
            {
                var rig = new QellRig(root, outfit.Size * QellRig.Stature);
                DressBaked(rig, outfit);
                new QellAnimation(rig).Loiter(fidgetSeconds);
            }
        );

    /// <summary>The head and chest of somebody who stands and talks, as the dialogue box shows them.</summary>
    internal static Sprite PortraitOf(Template standing)
    {
        var parts = standing.PrototypeRoot.GetAllInChildren<MeshRenderer>(includeInactive: true);
        var bust = MeshBuilder.Model(
            $"{standing.Name}Bust",
            m =>
            {
                foreach (var part in parts)
                {
                    // The names are those QellRig gives its joints, so renaming a joint there
                    // would empty the portrait. Paws and feet fail the test and are left out.
                    if (part is { Entity.Name: "Head" or "Torso", Mesh: { } mesh })
                        m.Add(mesh).Move(0, part.Entity.Name == "Head" ? part.Entity.LocalPosition.Y : 0, 0);
                }
            }
        );
        return new Sprite(Texture.Of(bust, size: 256, pitch: 4, yaw: -160));
    }

    private static void DressBaked(QellRig rig, Outfit outfit)
    {
        rig.Torso.Add(new MeshRenderer { Mesh = outfit.BakedTorso });
        rig.Head.Add(new MeshRenderer { Mesh = outfit.BakedHead });
        rig.AddLimbs(outfit.Face.Fur);
    }

    private static CustomFaceInstance DressCustomisable(QellRig rig, Outfit outfit)
    {
        // An outfit without a hat has a mesh with no triangles, and gets no renderer for it. A hat
        // is also kept out of the list below, so the face's fur colour does not reach it.
        if (outfit.Hat.TriangleCount > 0)
            rig.Head.Add(new MeshRenderer { Mesh = outfit.Hat });
        var torso = rig.Torso.Add(new MeshRenderer { Mesh = outfit.PlainTorso });
        return QellHead.AddCustomisable(rig, [torso, .. rig.AddLimbs(outfit.Face.Fur)]);
    }

    private static CharacterModel Arm(QellRig rig, Outfit outfit, Entity? helmetSocket)
    {
        // The blade's joint is made first because the fighting animation moves it and the model
        // later uses it as the melee socket.
        var blade = rig.RightHand.Child("Melee");
        blade.LocalRotation = Quaternion.Euler(-50, 0, 0);
        var animation = new QellAnimation(rig);
        animation.Fight(blade);

        var model = rig.Root.AddCharacterModel(rig.RightHand, Height, HitRadius * outfit.Size);
        rig.Root.AddFootRing(RingRadius, outfit.Ring);
        // Without a lantern colour there is no lamp at all.
        if (outfit.Lantern is { } lantern)
            rig.Root.AddLamp(new Vector3(0, 1.8f, 0.3f), lantern, range: 6, byDay: 0);
        model.lefthandSocket = rig.LeftHand;
        model.meleeWeaponSocket = blade;
        model.armorSocket = rig.Torso;
        model.helmatSocket = helmetSocket;
        model.backpackSocket = rig.Torso.Child("Back", new Vector3(0, 0.03f, -0.18f));
        // The animator and the attack's length come from the same animation class, so the blending
        // keeps time with the swing.
        rig.Root.Add(
            new CharacterAnimationControl_PoseBlend
            {
                animator = animation.Animator,
                attackTime = QellAnimation.AttackTime,
                attackLayerWeightCurve = Motion.AttackWeight,
            }
        );
        return model;
    }
}
