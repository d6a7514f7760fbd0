/*
 * Lists the buildings a player can put up and turns that list into the settings the game reads.
 * Each entry is a BuildingType that only holds data and callbacks; CreateSettings has it produce a
 * catalogue entry and a template. While a template is built, Works receives the building's
 * function child, to which the helpers at the end add lights, smoke and stations.
 */
using static Zolmet.Content.Items.ItemIds;
using Bonus = Zolmet.Game.Base.Buildings.BuildingEffect.ModifierDescription;

namespace Zolmet.Content.Progression;

/// <summary>What can be put up on the building ground, in the order in which a player is likely to afford it.</summary>
public static class BuildingTypes
{
    /// <summary>The trodden earth under a building: a metre square, which each building scales to its footprint.</summary>
    public static readonly Template FootprintMarker = Template.Plain(
        "FootprintMarker",
        root => root.AddModel(BuildingModels.Bed)
    );

    private static readonly Color Soot = Palette.StoneDark.WithAlpha(0.35f);
    private static readonly Color Steam = Palette.White.WithAlpha(0.25f);

    /// <summary>
    /// Costs rise along the list, from 150 to 4000, and Needs names only earlier entries; keep both
    /// when adding one. Positions in Works are in the model's own space, where +z is the front,
    /// because the function child is turned together with the graphics.
    /// </summary>
    public static readonly IReadOnlyList<BuildingType> All =
    [
        new(BuildingIds.Stove, BuildingModels.Stove, 2, 2, new(150, (ScrapMetal, 2), (Planks, 1)))
        {
            Crafts = CraftTags.Cooking,
            Works = stove => stove.Glow(new(-0.2f, 0.8f, 1)).AddSmoke(new(-0.2f, 2.1f, -0.5f), Steam),
        },
        new(BuildingIds.HerbGarden, BuildingModels.HerbGarden, 3, 2, new(300, (Planks, 3), (Herbs, 2)))
        {
            Crafts = CraftTags.Remedies,
            Bonuses = [Plus("HealGain", 0.1f)],
        },
        new(BuildingIds.Shed, BuildingModels.Shed, 3, 2, new(600, (Planks, 4), (Bolts, 3)))
        {
            Bonuses = [Plus("MaxWeight", 8)],
            Works = shed => shed.Glow(new(0.3f, 1.3f, 1.1f), strength: 0.7f),
        },
        new(BuildingIds.Forge, BuildingModels.Forge, 3, 2, new(1000, (ScrapMetal, 8), (Bolts, 4), (Fuel, 1)))
        {
            Needs = [BuildingIds.Stove],
            Crafts = CraftTags.Smithing,
            Works = forge => forge.Glow(new(-0.7f, 1.1f, 0.7f)).AddSmoke(new(-0.7f, 2.7f, -0.45f), Soot),
        },
        new(
            BuildingIds.TrainingYard,
            BuildingModels.TrainingYard,
            3,
            3,
            new(1400, (Planks, 4), (Cloth, 6), (Spring, 1))
        )
        {
            Needs = [BuildingIds.Shed],
            Bonuses = [Plus("Stamina", 20), Plus("MeleeDamageMultiplier", 0.2f)],
        },
        new(BuildingIds.RadioMast, BuildingModels.RadioMast, 2, 2, new(2200, (Radio, 1), (Wire, 5), (Battery, 2)))
        {
            Needs = [BuildingIds.Forge],
            Bonuses = [Plus("GunCritRateGain", 0.15f)],
            Works = AddRadio,
        },
        new(BuildingIds.Bathhouse, BuildingModels.Bathhouse, 3, 3, new(3000, (Planks, 6), (Fuel, 3), (Toolbox, 1)))
        {
            Needs = [BuildingIds.Stove, BuildingIds.Shed],
            Bonuses = [Plus("MaxHealth", 15)],
            Works = AddBath,
        },
        new(
            BuildingIds.Laboratory,
            BuildingModels.Laboratory,
            3,
            3,
            new(4000, (Chemicals, 3), (CircuitBoard, 2), (Motor, 1))
        )
        {
            // The garden is both a condition and the building whose work this one takes over, so
            // its id appears in both lists.
            Needs = [BuildingIds.HerbGarden, BuildingIds.Forge],
            Replaces = [BuildingIds.HerbGarden],
            Crafts = CraftTags.Science,
            Works = lab => lab.AddLamp(new(0, 1.4f, 1.4f), PropEffects.Cold, range: 4.4f, byDay: 0.3f),
        },
    ];

    /// <summary>
    /// Both lists are drawn from All, and an entry and its template are matched by the building's
    /// id. Each call renders the icons anew.
    /// </summary>
    public static BuildingDataCollection CreateSettings() =>
        new()
        {
            infos = [.. All.Select(type => type.CreateInfo())],
            prefabs = [.. All.Select(type => type.CreateTemplate())],
        };

    /// <summary>
    /// The amount is added to the stat, not multiplied: 0.1 means plus 0.1. The stat's name is
    /// plain text that the compiler cannot check.
    /// </summary>
    private static Bonus Plus(string stat, float amount) => new(stat, ModifierType.Add, amount);

    /// <summary>
    /// The proxy has to be a component of the mast first, because the station's action is a method
    /// on that instance.
    /// </summary>
    private static void AddRadio(Entity mast) =>
        mast.Station("Building_RadioMast_Use", mast.Add(new ViewsProxy()).ShowMapSelectionView);

    private static void AddBath(Entity house)
    {
        house.Glow(new(0, 1.7f, 0.3f)).AddSmoke(new(-0.25f, 0.8f, 0.25f), Steam, rate: 2);
        // With no main character the action does nothing. The 1000 is a flat amount of health, not
        // a share of the maximum.
        var bath = house.Station("Building_Bathhouse_Use", () => CharacterMainControl.Main?.AddHealth(1000));
        bath.interactTime = 2;
        // The splash is tied to the start of the interaction, which is set to take 2.
        bath.OnInteractStartEvent += (_, _) => AudioManager.Post("e_Splash", house);
    }
}
