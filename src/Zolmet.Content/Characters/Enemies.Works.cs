/*
 * Builds the three Works enemies by varying shared base stats with the record's with expression,
 * so a property left unset here keeps the base's value and one that is set replaces it whole.
 * Stoker starts from Gunner, while Sentry and Overseer start from Machine, which is itself Gunner
 * with a robot's voice, a poison factor of 0 and a list of resisted buffs. Each static field hands
 * Preset a function that yields the stats, which ToPreset then turns into a preset, throwing if no
 * model is set. The list All, in another part of the class, must name an enemy for it to be
 * listed.
 */
using Zolmet.Content.Characters.Minds;
using static Zolmet.Content.Characters.Loadout;
using static Zolmet.Game.Characters.Buffs.Buff;

namespace Zolmet.Content.Characters;

public static partial class Enemies
{
    /// <summary>An armoured machine that sees nearly all round and hears little. Electricity undoes it.</summary>
    public static readonly Asset<CharacterRandomPreset> Sentry = Preset(() =>
        Machine with
        {
            nameKey = "Character_Sentry",
            team = Teams.lab,
            testCharacterModel = Robots.Sentry,
            aiController = Controllers.Fighter(Dialect.Robot, Tactics.Hold, Tactics.Volley(warning: 0.55f)),
            health = 90,
            exp = 110,
            setStats = Body(walk: 1.6f, run: 2.5f, damage: 0.5f, armor: 2),
            sightDistance = 11,
            sightAngle = 220,
            hearingAbility = 0.4f,
            reactionTime = 0.6f,
            forgetTime = 5,
            patrolRange = 5,
            combatMoveRange = 8,
            shootTimeRange = new(1.1f, 1.1f),
            shootTimeSpaceRange = new(1.8f, 1.8f),
            bulletSpeedMultiplier = 0.42f,
            elementFactor_Electricity = 2,
            elementFactor_Fire = 0.5f,
            bulletQualityDistribution = new((1, 2), (3, 1)),
            itemsToGenerate =
            [
                Has(ItemIds.SentryGun),
                Has(ItemIds.ScrapMetal),
                Pockets(2, quality: (2, 4), ItemTags.Electronics),
            ],
        }
    );

    /// <summary>Walks at you through gas and fire until his shotgun cannot miss.</summary>
    public static readonly Asset<CharacterRandomPreset> Stoker = Preset(() =>
        Gunner with
        {
            nameKey = "Character_Stoker",
            team = Teams.lab,
            testCharacterModel = QellModel.Baked(Outfits.Stoker),
            aiController = Controllers.Fighter(Dialect.Qell, Tactics.Flank, Tactics.Volley(warning: 0.5f)),
            health = 115,
            exp = 120,
            setStats = [.. Body(walk: 2.7f, run: 4.4f, damage: 0.5f, armor: 1), new("GasMask", Vector2.One)],
            sightDistance = 12,
            reactionTime = 0.45f,
            forgetTime = 10,
            patrolRange = 6,
            combatMoveRange = 3.6f,
            shootTimeRange = new(0.2f, 0.2f),
            shootTimeSpaceRange = new(1.2f, 1.8f),
            bulletSpeedMultiplier = 0.5f,
            elementFactor_Fire = 0.4f,
            elementFactor_Poison = 0,
            buffResist = [BuffExclusiveTags.Poison, BuffExclusiveTags.Burning],
            bulletQualityDistribution = MixedBullets,
            itemsToGenerate =
            [
                Has(ItemIds.PumpShotgun),
                Pockets(3, quality: (2, 4), ItemTags.Material, ItemTags.Medicine, ItemTags.Tool, ItemTags.Valuable),
            ],
        }
    );

    /// <summary>The last boss: a walking furnace that takes turns between aimed bursts and sweeping the hall.</summary>
    public static readonly Asset<CharacterRandomPreset> Overseer = Preset(() =>
        Machine with
        {
            nameKey = "Character_Overseer",
            team = Teams.lab,
            testCharacterModel = Robots.Overseer,
            aiController = Controllers.Fighter(Dialect.Robot, Tactics.Skirmish, Tactics.Barrage),
            health = 900,
            exp = 1500,
            setStats = Body(walk: 1.7f, run: 2.5f, damage: 0.7f, armor: 3),
            sightDistance = 14,
            sightAngle = 360,
            reactionTime = 1,
            forgetTime = 15,
            patrolRange = 3,
            combatMoveRange = 8,
            shootTimeRange = new(1, 1.4f),
            shootTimeSpaceRange = new(1.1f, 1.6f),
            bulletSpeedMultiplier = 0.36f,
            elementFactor_Electricity = 1.6f,
            elementFactor_Fire = 0.3f,
            bulletQualityDistribution = new((4, 1)),
            itemsToGenerate =
            [
                Has(ItemIds.SentryGun),
                Has(ItemIds.OverseerCore),
                Has(ItemIds.VaultKeycard),
                Has(ItemIds.PowerCore),
                Pockets(4, quality: (3, 5), ItemTags.Electronics, ItemTags.Valuable),
            ],
        }
    );

    /// <summary>A gunner that nothing living ails: no poison, bleeding, pain or burning, and it speaks as a machine.</summary>
    private static EnemyStats Machine =>
        Gunner with
        {
            voiceType = AudioManager.VoiceType.Robot,
            elementFactor_Poison = 0,
            buffResist = Unfeeling,
        };

    /// <summary>
    /// Builds a new list at each read, so no two machines hold the same one. Setting buffResist on
    /// an enemy derived from Machine replaces these four kinds rather than adding to them, so such
    /// an enemy must repeat those it wants to keep. Electric is left out, and that is the kind
    /// Shocked has. Naming Pain covers more than the Pain status, since Painkiller is of that kind
    /// too. These are kinds of buff and not of damage: fire and poison damage go by the element
    /// factors, so Sentry resists Burning here yet still has a fire factor of 0.5.
    /// </summary>
    private static List<BuffExclusiveTags> Unfeeling =>
        [BuffExclusiveTags.Bleeding, BuffExclusiveTags.Poison, BuffExclusiveTags.Pain, BuffExclusiveTags.Burning];
}
