using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Progression;

/// <summary>The places in the Burrow where the player invests: the study, the registers, the bench and the building ground.</summary>
public static class ProgressionStations
{
    public const string BuildingAreaId = "Yard";

    internal static void Build(Entity root)
    {
        AddStudy(root.Furniture(StudyModels.PerkDesk, Spots.PerkStation, 1.7f, 0.8f));
        root.Furniture(StudyModels.DraftingTable, Spots.FormulaRegister, 1.5f, 0.8f)
            .Station(new FormulasRegisterViewInvoker(), "Burrow_FormulaRegister");
        root.Furniture(StudyModels.KeyCutter, Spots.KeyRegister, 1.5f, 0.8f)
            .Station(new MasterKeyRegisterViewInvoker(), "Burrow_KeyRegister");
        root.Furniture(StudyModels.CraftingBench, Spots.CraftingBench, 1.8f, 0.9f).Crafter(CraftTags.Tinkering);
        root.Furniture(StudyModels.BuilderDesk, Spots.BuilderDesk, 1.5f, 0.8f)
            .Station(new BuilderViewInvoker { buildingArea = AddBuildingGround(root) }, "Burrow_Builder");
        ConstructionSites.Build(root.Child("Sites"));
    }

    /// <summary>Makes a piece of furniture a station for the formulas with one of the <see cref="CraftTags"/>.</summary>
    internal static void Crafter(this Entity furniture, string tag) =>
        furniture.Station(new InteractCrafter { requireTag = tag }, "Craft_" + tag);

    /// <summary>One desk offers all the trees, as a group from which the player picks.</summary>
    private static void AddStudy(Entity desk)
    {
        var trees = PerkTrees
            .All.Select(tree => new PerkTreeUIInvoker { perkTreeID = tree.Id, InteractName = "Study_" + tree.Id })
            .ToList();
        var leader = desk.Station(trees[0], "Study_" + trees[0].perkTreeID);
        leader.interactableGroup = true;
        leader.otherInterablesInGroup = [.. trees.Skip(1).Select(member => desk.Child(member.perkTreeID).Add(member))];
    }

    private static BuildingArea AddBuildingGround(Entity root)
    {
        var (ground, size) = (root.At(Spots.BuildingGround, "BuildingGround"), Spots.BuildingGroundSize);
        ground.AddModel(BuildingModels.Grid).Material = GameMaterials.BuildingGrid;
        return ground.Add(
            new BuildingArea
            {
                areaID = BuildingAreaId,
                size = new GridCoord((int)size.X / 2 + 1, (int)size.Y / 2 + 1),
                physicsCollisionLayers = GameLayers.BlocksWalking,
            }
        );
    }
}
