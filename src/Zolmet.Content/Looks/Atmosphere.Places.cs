/*
 * Holds the light and sound settings of the named places, built largely from three base looks. A
 * place takes a base look whole, or copies it using "with" and replaces a few values. Those with
 * Later get a running day when AddTo reads them; those without stay on one look with lamps fixed
 * at LampHour, which is ignored once Later is set.
 */
namespace Zolmet.Content.Looks;

public sealed partial class Atmosphere
{
    /// <summary>
    /// The base looks must stay above the places that use them, because static fields are set in
    /// textual order. Moved below, a base would still be null: a "with" copy would throw, and a
    /// plain use such as FirstSteps would silently store null.
    /// </summary>
    private static readonly Look Morning = new()
    {
        Sun = new(1.45f, 1.2f, 0.88f),
        Sky = new(0.29f, 0.38f, 0.56f),
        Ground = new(0.24f, 0.2f, 0.16f),
        Haze = new(0.7f, 0.75f, 0.75f, 0.1f),
        Glare = 0.03f,
        Saturation = 1.05f,
    };

    private static readonly Look GoldenHour = new()
    {
        Sun = new(1.8f, 1.14f, 0.48f),
        Sky = new(0.25f, 0.27f, 0.48f),
        Ground = new(0.23f, 0.16f, 0.14f),
        Unseen = new(0.5f, 0.52f, 0.7f),
        Haze = new(0.85f, 0.52f, 0.22f, 0.09f),
        Glare = 0.05f,
        Edge = new(0.6f, 0.32f, 0.12f),
    };

    private static readonly Look Moonlight = new()
    {
        Sun = new(0.3f, 0.41f, 0.76f),
        Sky = new(0.13f, 0.17f, 0.36f),
        Ground = new(0.07f, 0.08f, 0.14f),
        Unseen = new(0.52f, 0.57f, 0.72f),
        Haze = new(0.03f, 0.05f, 0.12f, 0.4f),
        Edge = new(0.18f, 0.28f, 0.5f),
        Saturation = 0.9f,
    };

    /// <summary>
    /// LampHour 1 makes LampRenderer compute a phase of 2, which is the pure night colour.
    /// </summary>
    public static readonly Atmosphere Title = new()
    {
        Look = Moonlight with
        {
            Sun = new(0.34f, 0.36f, 0.62f),
            Sky = new(0.1f, 0.14f, 0.29f),
            Haze = new(0.06f, 0.06f, 0.15f, 0.6f),
        },
        LampHour = 1,
        Ambience = Ambiences.Home,
    };

    public static readonly Atmosphere FirstSteps = new() { Look = Morning, Ambience = Ambiences.Meadow };

    /// <summary>
    /// The day here starts near evening: the first look begins to fade at 90 seconds, evening is
    /// complete at 180 and night at 360.
    /// </summary>
    public static readonly Atmosphere Burrow = new()
    {
        Look = GoldenHour with
        {
            Sun = new(1.4f, 0.98f, 0.6f),
            Sky = new(0.26f, 0.3f, 0.48f),
            Haze = new(0.75f, 0.5f, 0.3f, 0.08f),
        },
        Later = new(GoldenHour, Moonlight, Minutes: (1.5f, 3, 6)),
        Ambience = Ambiences.Home,
    };

    public static readonly Atmosphere OrchardRoad = new()
    {
        Look = Morning,
        Later = new(GoldenHour, Moonlight, Minutes: (2.5f, 7, 11)),
        Ambience = Ambiences.Meadow,
    };

    /// <summary>
    /// Not based on another look, so haze stays at its default alpha of 0. The steep sun keeps
    /// shadows short: at a pitch of 72 degrees a post throws one about a third of its height.
    /// </summary>
    public static readonly Atmosphere Cellar = new()
    {
        Look = new()
        {
            Sun = new(0.26f, 0.24f, 0.26f),
            Sky = new(0.19f, 0.19f, 0.25f),
            Ground = new(0.16f, 0.12f, 0.09f),
            Unseen = new(0.42f, 0.45f, 0.58f),
            Edge = new(0.2f, 0.15f, 0.1f),
        },
        LampHour = 1,
        SunAngles = new(72, 35, 0),
        Ambience = Ambiences.Cellar,
    };

    public static readonly Atmosphere RailYard = new()
    {
        Look = Morning with
        {
            Sun = new(1.35f, 1.24f, 1.08f),
            Sky = new(0.33f, 0.4f, 0.54f),
            Haze = new(0.55f, 0.62f, 0.7f, 0.17f),
            Saturation = 0.95f,
        },
        Later = new(GoldenHour with { Sun = new(1.5f, 0.72f, 0.42f) }, Moonlight, Minutes: (1.5f, 5, 9)),
        SunAngles = new(40, 50, 0),
        Ambience = Ambiences.Rails,
    };

    /// <summary>
    /// Evening and night copy the base looks, not the first look, so its changes do not carry over.
    /// Saturation goes from 0.97 to 1 and then 0.9, and haze alpha from 0.18 to 0.4, where
    /// Moonlight's own 0.4 holds it.
    /// </summary>
    public static readonly Atmosphere WorksYard = new()
    {
        Look = GoldenHour with
        {
            Sun = new(1.45f, 1.18f, 0.72f),
            Sky = new(0.28f, 0.37f, 0.48f),
            Haze = new(0.45f, 0.48f, 0.24f, 0.18f),
            Saturation = 0.97f,
        },
        Later = new(
            GoldenHour with
            {
                Sun = new(1.15f, 0.55f, 0.32f),
                Haze = new(0.4f, 0.22f, 0.15f, 0.4f),
            },
            Moonlight with
            {
                Sun = new(0.28f, 0.46f, 0.64f),
            },
            Minutes: (1, 4, 7.5f)
        ),
        SunAngles = new(36, 25, 0),
        Ambience = Ambiences.Works,
    };

    public static readonly Atmosphere WorksPlant = new()
    {
        Look = new()
        {
            Sun = new(0.3f, 0.42f, 0.42f),
            Sky = new(0.15f, 0.23f, 0.27f),
            Ground = new(0.13f, 0.13f, 0.11f),
            Unseen = new(0.42f, 0.5f, 0.56f),
            Haze = new(0.05f, 0.14f, 0.11f, 0.35f),
            Edge = new(0.12f, 0.3f, 0.28f),
        },
        LampHour = 1,
        SunAngles = new(68, 25, 0),
        Ambience = Ambiences.Plant,
    };
}
