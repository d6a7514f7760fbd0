using Zolmet.Content.Characters.Minds;
using static Zolmet.Content.Characters.Loadout;

namespace Zolmet.Content.Characters;

/// <summary>Everyone who is after the player. This file has those of Orchard Road, who forgive mistakes.</summary>
public static partial class Enemies
{
    /// <summary>Slow on the uptake and slow on the trigger: a pistol, and long pauses between shots.</summary>
    public static readonly Asset<CharacterRandomPreset> Scavenger = Preset(() => ScavengerStats);

    /// <summary>Runs at you with a crowbar, though not as fast as you can run away.</summary>
    public static readonly Asset<CharacterRandomPreset> Brawler = Preset(() => BrawlerStats);

    /// <summary>
    /// A scavenger who keeps to a short beat at his post. Where two keep one place, the second of them wandering to the
    /// edge of a wide beat came into earshot of the fight with the first, walked over and joined it.
    /// </summary>
    public static readonly Asset<CharacterRandomPreset> PostedScavenger = Preset(() =>
        ScavengerStats with
        {
            patrolRange = 1.5f,
        }
    );

    /// <summary>
    /// A brawler who keeps to a short beat at his post, so that the far edge of a wider one does not take him into sight
    /// of whoever fights his neighbour.
    /// </summary>
    public static readonly Asset<CharacterRandomPreset> PostedBrawler = Preset(() =>
        BrawlerStats with
        {
            patrolRange = 1,
        }
    );

    private static EnemyStats ScavengerStats =>
        Gunner with
        {
            nameKey = "Character_Scavenger",
            team = Teams.scavenger,
            testCharacterModel = QellModel.Baked(Outfits.Scavenger),
            // A long glint and a slow turn: a newcomer who sees one first has time to aim before it fires. It fires
            // only from where the screen shows it, whichever way the view leans and whatever treetop it stands under.
            aiController = Controllers.Fighter(
                Dialect.Qell,
                Tactics.SkirmishInView,
                Tactics.Volley(warning: 0.65f, inView: true)
            ),
            // Three pistol hits, so that a newcomer who misses as often as not still wins against two of them.
            health = 34,
            exp = 30,
            // Slower than a walking newcomer, and a critical hit is a fifth as likely as the gun would make it.
            setStats = [.. Body(walk: 1.6f, run: 3.6f, damage: 0.32f), new("GunCritRateGain", new(-0.8f))],
            // The view reaches about 8 m toward the top and the bottom of the screen and further to the sides: it
            // notices nobody whom the player could not already see it from, and opens fire from 6.75 m.
            sightDistance = 7,
            hearingAbility = 0.7f,
            reactionTime = 1.1f,
            forgetTime = 7,
            minTraceTargetChance = 0.3f,
            maxTraceTargetChance = 0.8f,
            patrolRange = 6,
            combatMoveRange = 5,
            shootTimeRange = new(0.3f, 0.8f),
            shootTimeSpaceRange = new(2.2f, 3.2f),
            bulletSpeedMultiplier = 0.4f,
            bulletQualityDistribution = PlainBullets,
            itemsToGenerate =
            [
                Has(ItemIds.ScrapPistol),
                Has(ItemIds.Bandage, chance: 0.45f),
                Has(ItemIds.PaddedVest, chance: 0.1f),
                Pockets(2, quality: (1, 2), ItemTags.Food, ItemTags.Drink, ItemTags.Material, ItemTags.Valuable),
            ],
        };

    private static EnemyStats BrawlerStats =>
        new()
        {
            nameKey = "Character_Brawler",
            team = Teams.scavenger,
            testCharacterModel = QellModel.Baked(Outfits.Brawler),
            // He stops and winds up for longer than a person takes to see the glint and step back, so a newcomer who
            // backs off as he raises the bar is out of reach when it comes down.
            aiController = Controllers.Fighter(Dialect.Qell, Tactics.Rush, Tactics.Swing(windUp: 0.7f)),
            // Each blow is light and he rests between them: a newcomer caught by him still has time to put four
            // shots into him.
            health = 48,
            exp = 40,
            setStats = Body(walk: 2, run: 4.2f, damage: 0.18f),
            // Short-sighted and hard of hearing, and he keeps close to his post, so a fight nearby seldom draws him
            // into it.
            sightDistance = 8,
            hearingAbility = 0.45f,
            reactionTime = 0.9f,
            forgetTime = 6,
            patrolRange = 3,
            shootTimeSpaceRange = new(1.5f, 2.1f),
            itemsToGenerate =
            [
                Has(ItemIds.Crowbar),
                Pockets(2, quality: (1, 2), ItemTags.Food, ItemTags.Medicine, ItemTags.Material),
            ],
        };

    /// <summary>
    /// Frail, quick and sharp of ear. It bites once and circles off. A bite is light, since a person with a pistol
    /// misses a wolf on the move more often than not and one wolf used to take half a newcomer's health.
    /// </summary>
    public static readonly Asset<CharacterRandomPreset> Wolf = Preset(() =>
        new EnemyStats
        {
            nameKey = "Character_Wolf",
            team = Teams.wolf,
            voiceType = AudioManager.VoiceType.Wolf,
            testCharacterModel = Beasts.Wolf,
            aiController = Controllers.Fighter(Dialect.Wolf, Tactics.HitAndRun, Tactics.Strike),
            health = 26,
            exp = 20,
            setStats = Body(walk: 2.6f, run: 5.4f, damage: 0.6f),
            sightDistance = 9,
            sightAngle = 150,
            hearingAbility = 1.1f,
            reactionTime = 0.6f,
            forgetTime = 5,
            patrolRange = 7,
            combatMoveRange = 4.5f,
            shootTimeSpaceRange = new(0.5f, 1.3f),
            elementFactor_Fire = 1.5f,
            itemsToGenerate = [Has(ItemIds.Fangs), Pockets(1, quality: (1, 2), ItemTags.Food, ItemTags.Valuable)],
        }
    );

    /// <summary>Anyone who fires bullets: it takes whatever rounds suit its gun.</summary>
    private static EnemyStats Gunner => new() { bulletFilter = AnyBullet };

    private static Asset<CharacterRandomPreset> Preset(Func<EnemyStats> stats) => Asset.Of(() => stats().ToPreset());

    public static IReadOnlyList<Asset<CharacterRandomPreset>> All =>
        [
            Scavenger,
            Brawler,
            PostedScavenger,
            PostedBrawler,
            Wolf,
            YardScavenger,
            YardBrawler,
            Mercenary,
            Sniper,
            Militia,
            Yardmaster,
            Sentry,
            Stoker,
            Overseer,
        ];
}
