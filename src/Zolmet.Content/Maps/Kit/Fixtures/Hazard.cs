/*
 * Builds a damaging area on an entity from one record's values, so that the trigger, the damage
 * that works through the Zone, and the smoke and lamp that show it all come from the same radius
 * and settings.
 */
namespace Zolmet.Content.Maps.Kit.Fixtures;

/// <summary>A kind of harmful zone: what it does at each interval, and how it looks.</summary>
public sealed record Hazard(ElementTypes Element, float Damage, Color Haze, Surface Stain)
{
    public static readonly Hazard Gas = new(ElementTypes.poison, 2, Palette.Toxic.WithAlpha(0.3f), Surface.Sludge)
    {
        IsStoppedByMask = true,
    };
    /// <summary>
    /// IsStoppedByMask stays false here, so checkGasMask is off and the damage is set up without a
    /// mask check.
    /// </summary>
    public static readonly Hazard Embers = new(ElementTypes.fire, 3, Palette.Flame.WithAlpha(0.3f), Surface.Ash);

    public bool IsStoppedByMask { get; init; }

    /// <summary>The seconds between two hurts.</summary>
    public float Interval { get; init; } = 0.5f;

    internal Zone AddTo(Entity entity, float radius)
    {
        entity.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        var zone = entity.Add(new Zone());
        entity.Add(
            new ZoneDamage
            {
                zone = zone,
                checkGasMask = IsStoppedByMask,
                timeSpace = Interval,
                damageInfo = new()
                {
                    damageValue = Damage,
                    ignoreArmor = true,
                    elementFactors = [new(Element, 1)],
                },
            }
        );
        // The rate grows with the square of the radius, as the ground covered does, so a wide zone
        // does not look thin: radius 2 gives 3 + 2.8 = 5.8, and radius 4 gives 14.2.
        var haze = entity.AddSmoke(Vector3.Up * 0.3f, Haze, rate: 3 + radius * radius * 0.7f);
        (haze.Area, haze.Speed) = (new Vector3(radius, 0, radius) * 1.4f, (0.1f, 0.3f));
        (haze.Size, haze.EndScale) = ((1.2f, 2), 1.8f);
        entity.AddLamp(Vector3.Up, Haze.Shade(0.35f), radius + 2, byDay: 0.3f);
        return zone;
    }
}
