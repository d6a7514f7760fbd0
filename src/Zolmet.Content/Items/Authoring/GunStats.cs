namespace Zolmet.Content.Items.Authoring;

/// <summary>How a gun shoots.</summary>
public sealed record GunStats
{
    private const float SightedShareOfScatter = 0.4f;

    public required string Caliber { get; init; }

    /// <summary>The value of the sound bank's gun type switch.</summary>
    public required string Sound { get; init; }

    /// <summary>Of one shot, shared between its pellets.</summary>
    public required float Damage { get; init; }

    public required float ShotsPerSecond { get; init; }
    public required int Capacity { get; init; }

    /// <summary>For the magazine, or for one round where the gun <see cref="LoadsOneByOne"/>.</summary>
    public required float ReloadSeconds { get; init; }

    /// <summary>In metres; hits past the half of it deal half damage.</summary>
    public required float Range { get; init; }

    /// <summary>In degrees from the hip: at rest, added by each shot, and at worst.</summary>
    public required (float AtRest, float PerShot, float Worst) Scatter { get; init; }

    public bool IsAutomatic { get; init; }
    public bool LoadsOneByOne { get; init; }
    public int Burst { get; init; } = 1;
    public (int Count, float Fan) Pellets { get; init; } = (1, 0);
    public float BulletSpeed { get; init; } = 60;
    public float ArmorPiercing { get; init; }
    public int Penetrates { get; init; }
    public (float Rate, float Factor) Critical { get; init; } = (0.1f, 1.5f);
    public float HeardAt { get; init; } = 22;

    /// <summary>
    /// How far raised sights lean the view toward the aim. At a little under a half the closer view balances the lean,
    /// so an enemy under the pointer stays there; a longer reach shows more of the way ahead and pulls what was aimed
    /// at toward the centre.
    /// </summary>
    public float SightReach { get; init; } = 0.45f;
    public float MoveSpeed { get; init; } = 1;

    /// <summary>Gives a type the stats, the magazine and the settings of this gun.</summary>
    public ItemType ApplyTo(ItemType type)
    {
        AddStats(type);
        AddScatter(type, "", share: 1);
        AddScatter(type, "ADS", SightedShareOfScatter);
        return type.OfCaliber(Caliber).Holds(cells: 4).With(AddMagazine);
    }

    private void AddStats(ItemType type) =>
        type.Stat("Damage", Damage)
            .Stat("ShootSpeed", ShotsPerSecond)
            .Stat("Capacity", Capacity)
            .Stat("ReloadTime", ReloadSeconds)
            .Stat("BulletDistance", Range)
            .Stat("BurstCount", Burst, isShown: Burst > 1)
            .Stat("ShotCount", Pellets.Count, isShown: Pellets.Count > 1)
            .Stat("ArmorPiercing", ArmorPiercing, isShown: ArmorPiercing > 0)
            .Stat("Penetrate", Penetrates, isShown: Penetrates > 0)
            .Stat("SoundRange", HeardAt)
            .HiddenStat("ShotAngle", Pellets.Fan)
            .HiddenStat("BulletSpeed", BulletSpeed)
            .HiddenStat("ArmorBreak", Damage / Pellets.Count / 20)
            .HiddenStat("CritRate", Critical.Rate)
            .HiddenStat("CritDamageFactor", Critical.Factor)
            .HiddenStat("ADSAimDistanceFactor", SightReach)
            .HiddenStat("MoveSpeedMultiplier", MoveSpeed);

    // Recovery is a share of what steady fire adds, so below 1 a held trigger opens the scatter up.
    private void AddScatter(ItemType type, string suffix, float share) =>
        type.Stat("DefaultScatter" + suffix, Scatter.AtRest * share, isShown: share == 1)
            .HiddenStat("ScatterGrow" + suffix, Scatter.PerShot * share)
            .HiddenStat("MaxScatter" + suffix, Scatter.Worst * share)
            .HiddenStat("ScatterRecover" + suffix, 0.6f);

    private void AddMagazine(Item item)
    {
        item.variables.SetInt("BulletCount", 0);
        item.Entity.Add(
            new ItemSetting_Gun
            {
                soundKey = Sound,
                autoReload = true,
                triggerMode = IsAutomatic ? ItemSetting_Gun.TriggerModes.auto : ItemSetting_Gun.TriggerModes.semi,
                reloadMode = LoadsOneByOne
                    ? ItemSetting_Gun.ReloadModes.singleBullet
                    : ItemSetting_Gun.ReloadModes.fullMag,
            }
        );
    }
}
