/*
 * Describes the two creatures that fight or walk on the player's team, and the egg that can be
 * thrown. The presets are data built by the recipes given to Asset.Of, and differ mostly in their
 * controller, damage and senses. The egg is a template whose recipe puts a mesh, a collider and a
 * body on one entity and returns the Egg component that ties them together.
 */
using Zolmet.Content.Characters.Minds;
using static Zolmet.Content.Characters.Loadout;

namespace Zolmet.Content.Characters;

/// <summary>Those who are on the player's side.</summary>
public static class Allies
{
    /// <summary>
    /// Gives no sight, hearing or reaction values, unlike Hatchling, so those stay at the defaults
    /// of CharacterRandomPreset. Damage is 0.
    /// </summary>
    public static readonly Asset<CharacterRandomPreset> Pet = Asset.Of(() =>
        new CharacterRandomPreset
        {
            nameKey = "Character_Pet",
            team = Teams.player,
            testCharacterModel = Beasts.Beetle,
            aiController = Controllers.Pet,
            health = 50,
            exp = 0,
            // Its steps must not give its master away.
            setStats =
            [
                .. Body(walk: 3.3f, run: 6, damage: 0),
                new("WalkSoundRange", Vector2.Zero),
                new("RunSoundRange", Vector2.Zero),
            ],
        }
    );

    /// <summary>Hatches furious, follows whoever threw its egg and pecks all others.</summary>
    public static readonly Asset<CharacterRandomPreset> Hatchling = Asset.Of(() =>
        new CharacterRandomPreset
        {
            nameKey = "Character_Hatchling",
            team = Teams.player,
            voiceType = AudioManager.VoiceType.Chicken,
            testCharacterModel = Beasts.Hatchling,
            aiController = Controllers.Ally,
            health = 70,
            exp = 0,
            setStats = Body(walk: 3.3f, run: 6, damage: 1),
            sightDistance = 10,
            sightAngle = 360,
            hearingAbility = 0,
            reactionTime = 0.2f,
            forgetTime = 3,
            patrolRange = 3,
            shootTimeSpaceRange = new(0.2f, 0.4f),
            itemsToGenerate = [Has(ItemIds.Fangs)],
        }
    );

    public static readonly Template<Egg> Egg = Template.Of(
        "Egg",
        root =>
        {
            root.Add(new MeshRenderer { Mesh = Beasts.EggShell });
            // Keeps a lying egg from counting as an obstacle when paths are planned.
            root.Add(new SphereCollider { Radius = 0.25f, BlocksPaths = false });
            // Ground is a layer number and must go through LayerMask.Of before it can be joined to
            // the BlocksWalking mask.
            var body = root.Add(
                new RigidBody { CollidesWith = GameLayers.BlocksWalking | LayerMask.Of(GameLayers.Ground) }
            );
            // Comes last because Egg holds the body made above.
            return root.Add(new Egg { rb = body, spawnFx = CombatEffects.Hatch });
        }
    );
}
