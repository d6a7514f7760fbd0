/*
 * Builds the guns from a few base GunStats records, which the single weapons copy and change with
 * "with" expressions. Gun applies the stats to a new item type, adds durability and the handheld
 * agent, and then opens a slot for each accessory kind the model has a mount for. The slingshot
 * and the sentry gun bypass Gun and so get no slots. The base records are static fields read while
 * All is built, so their order in the class matters.
 */
namespace Zolmet.Content.Items.Types;

/// <summary>The guns, by caliber. A loaded gun never runs dry, so rate, reach and scatter are what set them apart.</summary>
internal static class Guns
{
    /// <summary>
    /// Shared by every gun, including the sentry gun, which passes it to Durable where the others
    /// use Repairable.
    /// </summary>
    private const float Durability = 100;

    /// <summary>
    /// Has to stay above Smg and All. Static fields are initialised in the order they are written,
    /// so a "with" on a record further down would find null and throw.
    /// </summary>
    private static readonly GunStats Pistol = new()
    {
        Caliber = Calibers.Small,
        Sound = "Pistol",
        Damage = 12,
        ShotsPerSecond = 3.6f,
        Capacity = 8,
        ReloadSeconds = 1.4f,
        Range = 17,
        Scatter = (5, 2.5f, 13),
        BulletSpeed = 48,
        HeardAt = 18,
    };

    /// <summary>
    /// Keeps Caliber, BulletSpeed and HeardAt from Pistol, so a change to those there also moves
    /// the submachine guns. Damage times rate is 7 * 8 = 56, against 12 * 3.6 = 43.2 for the
    /// pistol.
    /// </summary>
    private static readonly GunStats Smg = Pistol with
    {
        Sound = "Smg",
        IsAutomatic = true,
        Damage = 7,
        ShotsPerSecond = 8,
        Capacity = 20,
        ReloadSeconds = 2,
        Range = 15,
        Scatter = (8, 1.8f, 20),
    };

    /// <summary>
    /// Base of the carbine, the assault rifle, the machine gun and also the sentry gun, which
    /// inherits IsAutomatic, the caliber and ArmorPiercing from it.
    /// </summary>
    private static readonly GunStats Rifle = new()
    {
        Caliber = Calibers.Rifle,
        Sound = "Rifle",
        IsAutomatic = true,
        Damage = 13,
        ShotsPerSecond = 7.5f,
        Capacity = 30,
        ReloadSeconds = 2.2f,
        Range = 23,
        Scatter = (4, 1.6f, 14),
        ArmorPiercing = 1,
        HeardAt = 26,
        SightReach = 1.2f,
        MoveSpeed = 0.94f,
    };

    /// <summary>
    /// Damage and the first Pellets figure move together: 48 / 6 here and 64 / 8 on the pump
    /// shotgun both give 8. Change both to keep that ratio.
    /// </summary>
    private static readonly GunStats Shotgun = new()
    {
        Caliber = Calibers.Shell,
        Sound = "Shotgun",
        Damage = 48,
        Pellets = (6, 20),
        ShotsPerSecond = 1.2f,
        Capacity = 2,
        ReloadSeconds = 1.9f,
        Range = 12,
        Scatter = (5, 1, 10),
        BulletSpeed = 44,
        HeardAt = 26,
        MoveSpeed = 0.96f,
    };

    /// <summary>
    /// The ReloadSeconds of 0.7 suits a gun that loads round by round, yet LoadsOneByOne is not set
    /// here. HuntingRifle turns it on and MarksmanRifle sets 2.6 instead, so a new gun on this base
    /// needs one or the other.
    /// </summary>
    private static readonly GunStats LongGun = new()
    {
        Caliber = Calibers.Long,
        Sound = "Sniper",
        Damage = 46,
        ShotsPerSecond = 0.9f,
        Capacity = 4,
        ReloadSeconds = 0.7f,
        Range = 32,
        Scatter = (3, 6, 12),
        BulletSpeed = 90,
        ArmorPiercing = 1,
        Critical = (0.25f, 1.8f),
        HeardAt = 32,
        SightReach = 1.6f,
        MoveSpeed = 0.92f,
    };

    /// <summary>
    /// The groups are properties and are evaluated here, once; by then the records above must have
    /// their values.
    /// </summary>
    public static readonly ItemType[] All =
    [
        .. Sidearms,
        .. Automatics,
        .. Shotguns,
        .. LongGuns,
        Slingshot,
        SentryGun,
    ];

    /// <summary>
    /// ScrapPistol is the bare Pistol record, so tuning the base changes that gun directly. The
    /// revolver's 0.4 goes with LoadsOneByOne: six rounds at that pace take 2.4 seconds.
    /// </summary>
    private static ItemType[] Sidearms =>
        [
            Gun(ItemIds.ScrapPistol, GunModels.ScrapPistol, Pistol).Worth(1, 220, kg: 0.9f),
            Gun(
                    ItemIds.ServicePistol,
                    GunModels.ServicePistol,
                    Pistol with
                    {
                        Damage = 14,
                        ShotsPerSecond = 4.5f,
                        Capacity = 14,
                        Range = 19,
                        Scatter = (3.5f, 2, 10),
                    }
                )
                .Worth(2, 650, kg: 1),
            Gun(
                    ItemIds.Revolver,
                    GunModels.Revolver,
                    Pistol with
                    {
                        Sound = "Revolver",
                        LoadsOneByOne = true,
                        Damage = 30,
                        ShotsPerSecond = 2.2f,
                        Capacity = 6,
                        ReloadSeconds = 0.4f,
                        Range = 21,
                        Scatter = (2.5f, 5, 12),
                        Critical = (0.25f, 1.7f),
                        HeardAt = 24,
                    }
                )
                .Worth(3, 1500, kg: 1.3f),
        ];

    /// <summary>
    /// The carbine turns IsAutomatic off and fires bursts of 3, so its 21 rounds make 7 full
    /// bursts; keep Capacity a multiple of Burst. It also sets ArmorPiercing back to 0, which the
    /// other two rifles inherit as 1.
    /// </summary>
    private static ItemType[] Automatics =>
        [
            Gun(ItemIds.PipeSmg, GunModels.PipeSmg, Smg).Worth(1, 420, kg: 2.2f),
            Gun(
                    ItemIds.CompactSmg,
                    GunModels.CompactSmg,
                    Smg with
                    {
                        Damage = 9,
                        ShotsPerSecond = 11,
                        Capacity = 30,
                        ReloadSeconds = 1.6f,
                        Range = 17,
                        Scatter = (5.5f, 1.2f, 15),
                    }
                )
                .Worth(3, 2100, kg: 2.4f),
            Gun(
                    ItemIds.Carbine,
                    GunModels.Carbine,
                    Rifle with
                    {
                        IsAutomatic = false,
                        Burst = 3,
                        Damage = 12,
                        ShotsPerSecond = 5.5f,
                        Capacity = 21,
                        Scatter = (3, 1.4f, 10),
                        ArmorPiercing = 0,
                    }
                )
                .Worth(2, 1200, kg: 3),
            Gun(ItemIds.AssaultRifle, GunModels.AssaultRifle, Rifle with { Damage = 14 }).Worth(4, 3800, kg: 3.6f),
            Gun(
                    ItemIds.MachineGun,
                    GunModels.MachineGun,
                    Rifle with
                    {
                        Sound = "MachineGun",
                        Damage = 15,
                        ShotsPerSecond = 10,
                        Capacity = 75,
                        ReloadSeconds = 4.2f,
                        Scatter = (7, 1.1f, 17),
                        HeardAt = 32,
                        MoveSpeed = 0.8f,
                    }
                )
                .Worth(5, 7000, kg: 7.5f),
        ];

    /// <summary>
    /// The pump shotgun reloads shell by shell, 6 * 0.55 = 3.3 seconds for a full load, while the
    /// double barrel keeps the single reload of 1.9.
    /// </summary>
    private static ItemType[] Shotguns =>
        [
            Gun(ItemIds.DoubleBarrel, GunModels.DoubleBarrel, Shotgun).Worth(2, 700, kg: 2.9f),
            Gun(
                    ItemIds.PumpShotgun,
                    GunModels.PumpShotgun,
                    Shotgun with
                    {
                        LoadsOneByOne = true,
                        Damage = 64,
                        Pellets = (8, 15),
                        ShotsPerSecond = 1.4f,
                        Capacity = 6,
                        ReloadSeconds = 0.55f,
                        Range = 14,
                    }
                )
                .Worth(3, 2300, kg: 3.4f),
        ];

    /// <summary>
    /// Both keep the caliber, BulletSpeed, Critical, HeardAt and SightReach of LongGun.
    /// </summary>
    private static ItemType[] LongGuns =>
        [
            Gun(ItemIds.HuntingRifle, GunModels.HuntingRifle, LongGun with { LoadsOneByOne = true })
                .Worth(2, 1100, kg: 3.3f),
            Gun(
                    ItemIds.MarksmanRifle,
                    GunModels.MarksmanRifle,
                    LongGun with
                    {
                        Damage = 62,
                        ShotsPerSecond = 1.6f,
                        Capacity = 10,
                        ReloadSeconds = 2.6f,
                        Range = 36,
                        Scatter = (2, 5, 10),
                        ArmorPiercing = 2,
                        Penetrates = 1,
                        MoveSpeed = 0.88f,
                    }
                )
                .Worth(5, 6400, kg: 4.8f),
        ];

    /// <summary>
    /// Keeps the caliber of Pistol, so it takes small rounds. It has its own agent in place of
    /// Firearm, and the parentheses are needed to call ApplyTo on the result of "with".
    /// </summary>
    private static ItemType Slingshot =>
        (
            Pistol with
            {
                Sound = "Sling",
                Damage = 20,
                ShotsPerSecond = 1.3f,
                Capacity = 1,
                ReloadSeconds = 0.5f,
                BulletSpeed = 30,
                Scatter = (3, 1, 6),
                Critical = (0.3f, 2),
                HeardAt = 3,
            }
        )
            .ApplyTo(new ItemType(ItemIds.Slingshot, GunModels.Slingshot.Model, ItemTags.Gun, ItemTags.Weapon))
            .Worth(1, 120, kg: 0.3f)
            .Repairable(Durability)
            .Agent(ItemAgents.HandheldKey, GunAgents.Slingshot);

    /// <summary>
    /// Has no model of its own and no Gun tag, and sets no worth. What is seen of it comes from the
    /// Turret agent.
    /// </summary>
    private static ItemType SentryGun =>
        (Rifle with { Sound = "Smg", Damage = 9, ShotsPerSecond = 6, Range = 19, BulletSpeed = 42 })
            .ApplyTo(
                new ItemType(
                    ItemIds.SentryGun,
                    ItemModel.None,
                    ItemTags.Weapon,
                    ItemTags.DestroyOnLootBox,
                    ItemTags.Special
                )
            )
            .Durable(Durability)
            .Agent(ItemAgents.HandheldKey, GunAgents.Turret);

    /// <summary>A gun has a slot for each mount of its model.</summary>
    private static ItemType Gun(int id, GunModel gun, GunStats stats)
    {
        // The same stats go to the item type and to the agent. Passing different records would
        // make the weapon in hand disagree with the item.
        var type = stats
            .ApplyTo(new ItemType(id, gun.Model, ItemTags.Gun, ItemTags.Weapon))
            .Repairable(Durability)
            .Agent(ItemAgents.HandheldKey, root => GunAgents.Firearm(root, gun, stats));
        // Slots follow the order of Kinds, whatever the order of the mounts on the model.
        foreach (var (tag, icon) in Accessories.Kinds)
        {
            // The comparison is exact, including case, and a mount name that matches no kind is
            // ignored. Two mounts of one name still give a single slot, because Any asks only
            // whether one exists.
            if (gun.Mounts.Any(mount => mount.Name == tag.name))
                type.Slot(tag.name, icon, tag);
        }
        // The results of Slot are dropped in the loop, which relies on the call changing this same
        // object.
        return type;
    }
}
