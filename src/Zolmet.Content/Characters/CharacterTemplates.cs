/*
 * Assembles the entity on which every character runs: colliders, movement, health, equipment and
 * one component for each kind of action. Build makes the shared Health first, hands it to both the
 * damage receiver and the main control, and lets CharacterMainControl gather references to all the
 * parts. Looks are kept apart, in models such as PlayerModel, with an empty ModelRoot child to
 * hold them.
 */
namespace Zolmet.Content.Characters;

/// <summary>The body that every character shares, whatever it looks like.</summary>
public static class CharacterTemplates
{
    public const float DashTime = 0.36f;

    private const float BodyRadius = 0.3f;
    private const float BodyHeight = 1.1f;
    private const float AimAssistRange = 12;

    public static readonly Template<CharacterMainControl> Character = Template.Of("Character", Build);

    /// <summary>A Qell in a teal scarf, who wears the face that the player made.</summary>
    public static readonly Template<CharacterModel> PlayerModel = QellModel.Customisable(Outfits.Player);

    /// <summary>
    /// Full speed for the first 0.55 of the dash, then down to 0.55 of it at the end; with a
    /// DashTime of 0.36 that is about 0.2 seconds at full speed. It is set after Character, whose
    /// recipe reads it, so that recipe must not run during static initialisation.
    /// </summary>
    private static readonly Curve DashSpeed = Curve.Through((0, 1), (0.55f, 1), (1, 0.55f));

    private static CharacterMainControl Build(Entity root)
    {
        root.Layer = GameLayers.Character;
        root.Add(Capsule(BodyRadius, BodyHeight));
        // The Character layer is in the mask so that characters bump into one another instead of
        // walking through.
        var mover = root.Add(
            new CharacterMover
            {
                CollidesWith =
                    GameLayers.BlocksWalking | LayerMask.Of(GameLayers.Ground) | LayerMask.Of(GameLayers.Character),
            }
        );
        var health = root.Add(new Health());
        // The initialiser is evaluated before the outer Add, so all the parts it names are on the
        // entity before the main control joins them.
        var character = root.Add(
            new CharacterMainControl
            {
                health = health,
                modelRoot = root.Child("ModelRoot"),
                mainDamageReceiver = AddReceiver(root, health),
                autoAimRange = AddAimAssist(root),
                movementControl = root.Add(new Movement { characterMovement = mover }),
                agentHolder = root.Add(new ItemAgentHolder()),
                itemControl = root.Add(new CharacterItemControl()),
                equipmentController = root.Add(new CharacterEquipmentController()),
                buffManager = root.Add(new CharacterBuffManager()),
                reloadAction = root.Add(new CA_Reload()),
                skillAction = root.Add(new CA_Skill()),
                useItemAction = root.Add(new CA_UseItem()),
                interactAction = root.Add(new CA_Interact()),
                attackAction = root.Add(new CA_Attack { progressHUD = false }),
                dashAction = root.Add(
                    new CA_Dash
                    {
                        dashTime = DashTime,
                        speedCurve = DashSpeed,
                        sfx = "e_Dash",
                        progressHUD = false,
                    }
                ),
            }
        );
        root.Add(new CharacterSoundMaker());
        // Needs the finished main control, hence its place after it.
        root.Add(new ZolmetHider { character = character });
        return character;
    }

    /// <summary>
    /// The target for damage is a child with its own layer and a capsule larger than the walking
    /// one, 0.45 by 1.5 against 0.3 by 1.1. Hits can thus be more generous than movement, and
    /// either size can change without the other.
    /// </summary>
    private static DamageReceiver AddReceiver(Entity root, Health health)
    {
        var target = root.Child("DamageReceiver");
        target.Layer = GameLayers.DamageReceiver;
        target.Add(Capsule(radius: 0.45f, height: 1.5f));
        return target.Add(new DamageReceiver { health = health });
    }

    private static AutoAimRange AddAimAssist(Entity root)
    {
        var range = root.Child("AutoAimRange");
        // Starts switched off, so the aim assist does nothing until its entity is activated.
        range.SetActive(false);
        range.Add(new SphereCollider { Radius = AimAssistRange, IsTrigger = true });
        return range.Add(new AutoAimRange());
    }

    /// <summary>
    /// Raises the centre by half the height so that the capsule stands on the entity's origin: a
    /// height of 1.1 puts the centre at 0.55 and the bottom at 0.
    /// </summary>
    private static CapsuleCollider Capsule(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = Vector3.Up * height / 2,
            BlocksPaths = false,
        };
}
