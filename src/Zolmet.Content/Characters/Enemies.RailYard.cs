using Zolmet.Content.Characters.Minds;
using static Zolmet.Content.Characters.Loadout;

namespace Zolmet.Content.Characters;

public static partial class Enemies
{
    /// <summary>
    /// A scavenger who has come up the line to the yard. It goes by the name of those on Orchard Road, so kill quests
    /// count it alike, but keeps figures of its own, so that the first raid can be tuned for newcomers alone.
    /// </summary>
    /// <remarks>
    /// Sees further, and is quicker to notice, to walk and to fire than those of the first raid, opens fire from further
    /// off, and hits harder.
    /// </remarks>
    public static readonly Asset<CharacterRandomPreset> YardScavenger = Preset(() =>
        ScavengerStats with
        {
            aiController = Controllers.Fighter(Dialect.Qell, Tactics.Skirmish, Tactics.Volley(warning: 0.45f)),
            setStats = Body(walk: 1.9f, run: 4, damage: 0.4f),
            sightDistance = 11,
            reactionTime = 0.7f,
            combatMoveRange = 6.5f,
            shootTimeSpaceRange = new(1.8f, 2.8f),
        }
    );

    /// <summary>A brawler of the yard: see <see cref="YardScavenger"/>.</summary>
    /// <remarks>Sees, hears and swings more than those of the first raid, and roams further from his post.</remarks>
    public static readonly Asset<CharacterRandomPreset> YardBrawler = Preset(() =>
        BrawlerStats with
        {
            // Strikes on the move after a short glint: only a practised hand steps out of it.
            aiController = Controllers.Fighter(Dialect.Qell, Tactics.Rush, Tactics.Strike),
            setStats = Body(walk: 2, run: 4.2f, damage: 0.2f),
            sightDistance = 11,
            hearingAbility = 0.8f,
            reactionTime = 0.6f,
            patrolRange = 6,
            shootTimeSpaceRange = new(0.8f, 1.3f),
        }
    );

    /// <summary>Keeps moving, fires short bursts and rolls away when hit.</summary>
    public static readonly Asset<CharacterRandomPreset> Mercenary = Preset(() =>
        Gunner with
        {
            nameKey = "Character_Mercenary",
            team = Teams.mercenary,
            testCharacterModel = QellModel.Baked(Outfits.Mercenary),
            aiController = Controllers.Fighter(Dialect.Soldier, Tactics.Flank, Tactics.Volley(warning: 0.35f)),
            health = 60,
            exp = 80,
            setStats = Body(walk: 2.7f, run: 5, damage: 0.5f, armor: 1),
            sightDistance = 13,
            reactionTime = 0.45f,
            forgetTime = 10,
            combatMoveRange = 6.5f,
            canDash = true,
            dashCoolTimeRange = new(3, 5),
            shootTimeRange = new(0.35f, 0.6f),
            shootTimeSpaceRange = new(1.3f, 2.2f),
            bulletSpeedMultiplier = 0.5f,
            bulletQualityDistribution = MixedBullets,
            itemsToGenerate =
            [
                Has(ItemIds.CompactSmg, chance: 0.25f),
                Has(ItemIds.PipeSmg),
                Has(ItemIds.ScrapArmor, chance: 0.2f),
                Pockets(
                    3,
                    quality: (2, 3),
                    ItemTags.Medicine,
                    ItemTags.Throwable,
                    ItemTags.Accessory,
                    ItemTags.Valuable
                ),
            ],
        }
    );

    /// <summary>Sees far down a narrow cone, glints for a long moment, and hits hard. Backs off when approached.</summary>
    public static readonly Asset<CharacterRandomPreset> Sniper = Preset(() =>
        Gunner with
        {
            nameKey = "Character_Sniper",
            team = Teams.mercenary,
            testCharacterModel = QellModel.Baked(Outfits.Sniper),
            aiController = Controllers.Fighter(Dialect.Soldier, Tactics.Hold, Tactics.Volley(warning: 0.8f)),
            health = 50,
            exp = 90,
            setStats = Body(walk: 2.4f, run: 4.5f, damage: 0.45f),
            sightDistance = 16,
            sightAngle = 70,
            reactionTime = 0.7f,
            minTraceTargetChance = 0,
            maxTraceTargetChance = 0,
            patrolRange = 3,
            combatMoveRange = 11.5f,
            shootTimeRange = new(0.2f, 0.2f),
            shootTimeSpaceRange = new(2.2f, 3),
            bulletSpeedMultiplier = 0.5f,
            bulletQualityDistribution = new((1, 3), (3, 1)),
            itemsToGenerate =
            [
                Has(ItemIds.HuntingRifle),
                Has(ItemIds.Scope, chance: 0.3f),
                Pockets(2, quality: (2, 3), ItemTags.Food, ItemTags.Drink, ItemTags.Valuable),
            ],
        }
    );

    /// <summary>A steady rifleman who stands his ground and keeps his distance.</summary>
    public static readonly Asset<CharacterRandomPreset> Militia = Preset(() =>
        Gunner with
        {
            nameKey = "Character_Militia",
            team = Teams.militia,
            testCharacterModel = QellModel.Baked(Outfits.Militia),
            aiController = Controllers.Fighter(Dialect.Soldier, Tactics.Skirmish, Tactics.Volley(warning: 0.4f)),
            health = 65,
            exp = 70,
            setStats = Body(walk: 2.1f, run: 4.4f, damage: 0.28f),
            sightDistance = 13,
            reactionTime = 0.55f,
            minTraceTargetChance = 0.5f,
            combatMoveRange = 8.5f,
            shootTimeRange = new(0.6f, 1.2f),
            shootTimeSpaceRange = new(1.5f, 2.4f),
            bulletSpeedMultiplier = 0.45f,
            bulletQualityDistribution = MixedBullets,
            itemsToGenerate =
            [
                Has(ItemIds.Carbine),
                Has(ItemIds.PaddedVest, chance: 0.35f),
                Pockets(3, quality: (1, 3), ItemTags.Medicine, ItemTags.Food, ItemTags.Material, ItemTags.Tool),
            ],
        }
    );

    /// <summary>The boss of the Rail Yard, who hoses the ground with a machine gun in long bursts.</summary>
    public static readonly Asset<CharacterRandomPreset> Yardmaster = Preset(() =>
        Gunner with
        {
            nameKey = "Character_Yardmaster",
            team = Teams.mercenary,
            testCharacterModel = QellModel.Customisable(Outfits.Yardmaster),
            facePreset = Outfits.Yardmaster.Face.ToPreset(),
            aiController = Controllers.Fighter(Dialect.Qell, Tactics.Flank, Tactics.Volley(warning: 0.6f)),
            health = 340,
            exp = 600,
            setStats = Body(walk: 1.9f, run: 3.6f, damage: 0.28f),
            sightDistance = 14,
            sightAngle = 140,
            reactionTime = 0.6f,
            forgetTime = 14,
            patrolRange = 4,
            combatMoveRange = 7.5f,
            canDash = true,
            dashCoolTimeRange = new(6, 9),
            buffResist = [Buff.BuffExclusiveTags.Pain],
            shootTimeRange = new(1.4f, 2.2f),
            shootTimeSpaceRange = new(1.8f, 2.6f),
            bulletSpeedMultiplier = 0.38f,
            bulletQualityDistribution = PlainBullets,
            itemsToGenerate =
            [
                Has(ItemIds.MachineGun),
                Has(ItemIds.PlateCarrier),
                Has(ItemIds.WarehouseKey),
                Pockets(4, quality: (3, 4), ItemTags.Valuable, ItemTags.Accessory, ItemTags.Medicine),
            ],
        }
    );
}
