namespace Zolmet.Content.Looks;

/// <summary>The light and the background sound of a place: one look for good, or three that the day runs through.</summary>
public sealed partial class Atmosphere
{
    public required Look Look { get; init; }

    /// <summary>What follows <see cref="Look"/> as the level's clock runs, if anything does.</summary>
    public Nightfall? Later { get; init; }

    /// <summary>The hour that lamps keep where no day passes: 0 morning, 0.5 evening, 1 night.</summary>
    public float LampHour { get; init; }

    /// <summary>The sun's pitch and yaw. It stays put all day, since turning shadows would shimmer.</summary>
    public Vector3 SunAngles { get; init; } = new(43, 35, 0);

    public required string Ambience { get; init; }

    /// <summary>Lights a scene. An area's plan does this for its own atmosphere.</summary>
    public void AddTo(Entity parent)
    {
        var root = parent.Child("Atmosphere");
        root.Child("Sun").Add(new SunLight());
        root.Add(new Volume { Profile = SharedLooks.Global });
        var first = AddVolume(root, "First", Look, priority: 1);
        if (Later is null)
        {
            root.Add(new FixedHour { dayNightValue = LampHour });
            return;
        }

        var evening = AddVolume(root, "Evening", Later.Evening, priority: 2);
        var night = AddVolume(root, "Night", Later.Night, priority: 3);
        evening.Weight = night.Weight = 0;
        root.Add(
            new TimeOfDay
            {
                volume1 = first,
                volume2 = evening,
                volume3 = night,
                morning = Later.Minutes.Fading * 60,
                afternoon = Later.Minutes.Evening * 60,
                night = Later.Minutes.Night * 60,
            }
        );
    }

    private Volume AddVolume(Entity root, string name, Look look, float priority) =>
        root.Child(name).Add(new Volume { Profile = look.ToProfile(SunAngles), Priority = priority });

    /// <summary>The rest of a day, with the minutes at which the first look starts to fade and each other is complete.</summary>
    public sealed record Nightfall(Look Evening, Look Night, (float Fading, float Evening, float Night) Minutes);
}
