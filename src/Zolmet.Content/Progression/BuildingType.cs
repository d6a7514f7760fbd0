namespace Zolmet.Content.Progression;

/// <summary>One building as it is authored, from which its catalogue entry and its template follow.</summary>
public sealed record BuildingType(string Id, Mesh Model, int Width, int Depth, Cost Cost)
{
    /// <summary>Leaves a Qell room to squeeze between two neighbours.</summary>
    private const float BodyInset = 0.7f;

    public string[] Needs { get; init; } = [];

    /// <summary>The buildings that this one does the work of.</summary>
    public string[] Replaces { get; init; } = [];

    /// <summary>The formulas that can be made here, as one of the <see cref="CraftTags"/>.</summary>
    public string? Crafts { get; init; }

    /// <summary>What the character gains, at home and on raids, while it stands.</summary>
    public BuildingEffect.ModifierDescription[] Bonuses { get; init; } = [];

    /// <summary>Adds the lights, smoke and stations that a ghost of the building goes without.</summary>
    public Action<Entity>? Works { get; init; }

    internal BuildingInfo CreateInfo() =>
        new()
        {
            id = Id,
            prefabName = Id,
            maxAmount = 1,
            cost = Cost,
            requireBuildings = Needs,
            alternativeFor = Replaces,
            iconReference = new Sprite(Texture.Of(Model, size: 256, pitch: 28, yaw: 25)),
        };

    internal Building CreateTemplate() => Template.Of(Id, Build);

    private Building Build(Entity root)
    {
        var (graphics, function) = (root.Child("Graphics"), root.Child("Function"));

        // Models face +z, and a building that has not been turned should face the camera.
        graphics.LocalRotation = function.LocalRotation = Quaternion.Yaw(180);
        graphics.AddModel(Model);
        function.Footprint(Width - BodyInset, Depth - BodyInset);
        if (Crafts is { } tag)
            function.Crafter(tag);
        Works?.Invoke(function);
        return root.Add(
            new Building
            {
                id = Id,
                dimensions = new(Width, Depth),
                graphicsContainer = graphics,
                functionContainer = function,
            }
        );
    }
}
