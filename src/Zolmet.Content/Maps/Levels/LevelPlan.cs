namespace Zolmet.Content.Maps.Levels;

/// <summary>A playable place: a main scene with all that every level has, and the areas that it streams.</summary>
public sealed class LevelPlan
{
    /// <summary>Its name and description are the texts "Scene_{Id}" and "Scene_{Id}_Desc"; an area's name is "Scene_{its id}".</summary>
    public required string Id { get; init; }

    public required IReadOnlyList<AreaPlan> Areas { get; init; }

    public LevelKind Kind { get; init; }

    /// <summary>How many of the places under "Exits" open in a raid, both bounds included.</summary>
    public (int Min, int Max) Exits { get; init; }

    /// <summary>Adds to the main scene what only this level has.</summary>
    public Action<LevelParts>? Furnish { get; init; }

    public SceneRecipe Scene => field ??= new SceneRecipe(Id, root => LevelShell.Build(root, this));

    public IEnumerable<SceneRecipe> Scenes => [Scene, .. Areas.Select(area => area.Scene)];

    public IEnumerable<SceneInfoEntry> CatalogueEntries =>
        Scenes.Select(scene => new SceneInfoEntry(scene.Name, scene)
        {
            displayName = $"Scene_{scene.Name}",
            description = $"Scene_{Id}_Desc",
        });

    internal MapSheet Sheet => field ??= new MapSheet(Areas);
}
