namespace Zolmet.Content.Maps.Levels;

/// <summary>One sub-scene of a level: a square of ground with all that stands on it. Areas must not overlap in the world.</summary>
public sealed class AreaPlan
{
    public required string Id { get; init; }

    public required Vector3 Center { get; init; }

    /// <summary>The side of the square, in metres, that the map shows and the path finder knows.</summary>
    public required float Size { get; init; }

    public Atmosphere Atmosphere { get; init; } = Atmosphere.OrchardRoad;

    /// <summary>Builds the area under a root that stands at its centre, with a locations provider for its named places.</summary>
    public required Action<Entity> Build { get; init; }

    public SceneRecipe Scene => field ??= new SceneRecipe(Id, BuildScene);

    /// <summary>The named places, read off a dormant copy of the area.</summary>
    public IReadOnlyList<SubSceneEntry.Location> Locations => field ??= BakeLocations();

    public MultiSceneLocation Location(string path, string? displayName = null) => new(Id, path, displayName);

    private void BuildScene(Entity root)
    {
        root.Position = Center;
        root.Add(new MiniMapCenter());
        root.Add(new NavigationGrid { Size = new Vector2(Size), Mask = GameLayers.BlocksWalking });
        Atmosphere.AddTo(root);
        Build(root);
    }

    private List<SubSceneEntry.Location> BakeLocations() =>
        [
            .. from place in Scene.BuildDormant().GetInChildren<SceneLocationsProvider>()?.GetAllPathsAndItsPosition()
                ?? []
            let label = place.entity.Get<ShowLocationInMap>()
            select new SubSceneEntry.Location
            {
                path = place.path,
                position = place.worldPosition,
                showInMap = label is not null,
                displayName = label?.displayName ?? "",
            },
        ];
}
