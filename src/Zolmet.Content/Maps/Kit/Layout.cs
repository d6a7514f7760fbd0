namespace Zolmet.Content.Maps.Kit;

/// <summary>What all the sites of an area share while it is being built.</summary>
/// <param name="kept">What earlier builds of the same area made with <see cref="Once"/>.</param>
internal sealed class Layout(Entity root, float size, List<object> kept)
{
    private int keptSoFar;
    private int draws;
    private int numbers;

    public Entity Root => root;
    public float Size => size;
    public Entity Scenery { get; } = root.Child("Scenery");
    public Entity Fixtures { get; } = root.Child("Fixtures");
    public Entity Locations { get; } = root.Child("Locations").Add(new SceneLocationsProvider()).Entity;
    public Occupancy Occupancy { get; } = new(size);
    public List<Action<GroundPainting>> Strokes { get; } = [];

    /// <summary>Where water may be crossed.</summary>
    public List<Patch> Crossings { get; } = [];

    /// <summary>Steps that wait until everything placed by hand stands.</summary>
    public List<Action> Later { get; } = [];

    /// <summary>The ring within which the player stays.</summary>
    public List<Vector2>? Boundary { get; set; }

    /// <summary>Makes something in the area's first build and reuses it in later ones, which ask in the same order.</summary>
    public T Once<T>(Func<T> make)
        where T : class
    {
        if (keptSoFar == kept.Count)
            kept.Add(make());
        return (T)kept[keptSoFar++];
    }

    /// <summary>The next of a fixed series of numbers, between two bounds.</summary>
    public float Draw(float min = 0, float max = 1) => min + (max - min) * Noise.Hash(draws++, seed: 77);

    public int NextNumber() => ++numbers;

    public bool IsInPlay(Vector2 point) => Boundary is null || Polyline.Encloses(Boundary, point);
}
