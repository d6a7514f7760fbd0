/*
 * Bundles the managers that a level's characters share, and defines the firecracker skill. AddTo
 * hangs each manager on a named child of the level and returns them as one record. DefaultSkill
 * refers to the Firecracker template for the grenade it throws, so the look and physics of the
 * grenade are set in one place and its damage, range and timing in the other.
 */
namespace Zolmet.Content.Characters;

/// <summary>What a level needs in order to make characters and let them fight.</summary>
public sealed record CharacterServices(
    CharacterCreator Creator,
    AIMainBrain Brain,
    BulletPool Bullets,
    ExplosionManager Explosions,
    CustomFaceManager Faces,
    PetProxy Pet
)
{
    /// <summary>
    /// Becomes the default capacity of the pet's inventory.
    /// </summary>
    private const int PetBagSize = 4;

    /// <summary>
    /// Declared before DefaultSkill because static fields are set in textual order, so that recipe
    /// finds it assigned whenever it runs.
    /// </summary>
    private static readonly Template<Grenade> Firecracker = Template.Of(
        "Firecracker",
        root =>
        {
            root.Add(new MeshRenderer { Mesh = FirecrackerModel });
            root.Add(new SphereCollider { Radius = 0.07f, BlocksPaths = false });
            // Streaming turns the burst of 30 into a rate of 30 sparks a second, and a width of 0
            // makes them all leave from one point, like a lit fuse.
            root.Sparks(30, Particles.Hot, speed: 3, Particles.AllRound).Streaming(0);
            // Collides with what stops bullets, where the thrown egg collides with what stops
            // walkers.
            var body = root.Add(
                new RigidBody
                {
                    Bounciness = 0.1f,
                    Friction = 1.5f,
                    CollidesWith = GameLayers.BlocksBullets | LayerMask.Of(GameLayers.Ground),
                }
            );
            return root.Add(new Grenade { rb = body, fxType = ExplosionFxTypes.flash });
        }
    );

    /// <summary>Every Qell has a firecracker somewhere: it barely hurts, but leaves those near it reeling.</summary>
    public static readonly Template<Skill_Grenade> DefaultSkill = Template.Of(
        "FirecrackerSkill",
        root =>
            root.Add(
                new Skill_Grenade
                {
                    icon = Icons.Star,
                    grenadePfb = Firecracker,
                    coolDownTime = 25,
                    staminaCost = 20,
                    delay = 1.1f,
                    damageInfo = new()
                    {
                        damageValue = 4,
                        buff = GameBuffs.Dazzled,
                        buffChance = 1,
                    },
                    skillContext = new()
                    {
                        castRange = 9,
                        effectRange = 2.5f,
                        isGrenade = true,
                        grenageVerticleSpeed = 5,
                        movableWhileAim = true,
                        skillReadyTime = 0.15f,
                    },
                }
            )
    );

    /// <summary>
    /// Built on first use and then kept in the backing field, so all firecrackers share one mesh.
    /// </summary>
    private static Mesh FirecrackerModel =>
        field ??= MeshBuilder.Model(
            "Firecracker",
            m =>
            {
                m.Cylinder(0.05f, 0.2f, Palette.Red, sides: 6);
                m.Cylinder(0.055f, 0.05f, Palette.Gold, sides: 6);
            }
        );

    /// <summary>
    /// Call it once per level: each call adds a fresh set of children and managers. The arguments
    /// follow the order of the record's parameters.
    /// </summary>
    public static CharacterServices AddTo(Entity level) =>
        new(
            level.Child("CharacterCreator").Add(new CharacterCreator()),
            level.Child("AIMainBrain").Add(new AIMainBrain()),
            level.Child("BulletPool").Add(new BulletPool()),
            level
                .Child("Explosions")
                .Add(
                    new ExplosionManager { normalFxPfb = CombatEffects.Explosion, flashFxPfb = CombatEffects.FlashBang }
                ),
            level.Child("Faces").Add(new CustomFaceManager()),
            AddPetBag(level.Child("PetProxy"))
        );

    /// <summary>
    /// The inner Add runs first, so the inventory is already on the holder when the PetProxy that
    /// points to it is added.
    /// </summary>
    private static PetProxy AddPetBag(Entity holder) =>
        holder.Add(
            new PetProxy
            {
                inventory = holder.Add(
                    new Inventory { defaultCapacity = PetBagSize, displayNameKey = "Character_PetBag" }
                ),
            }
        );
}
