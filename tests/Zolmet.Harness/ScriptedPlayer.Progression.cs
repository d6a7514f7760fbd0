using Zolmet.Game.Base;

namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    public PerkTreeView OpenPerkTree(string treeId) =>
        Open<PerkTreeView>(Find<PerkTreeUIInvoker>(desk => desk.perkTreeID == treeId));

    /// <summary>Clicks a perk's tile on the open tree.</summary>
    public Perk ChoosePerk(string perkId)
    {
        var tile = Find<PerkEntry>(entry => entry.Target?.Entity.Name == perkId);
        Click(tile);
        return tile.Target!;
    }

    /// <summary>Pays for a perk at the desk, lets the clock run, and confirms it.</summary>
    public void LearnPerk(string treeId, string perkId)
    {
        OpenPerkTree(treeId);
        var perk = ChoosePerk(perkId);
        ClickText("UI_Perk_Begin");
        game.Clock.Advance(perk.GetRemainingTime());
        ClickText("UI_Perk_Activate");
        Press(Key.Escape);
    }

    public RegisterView OpenRegisterFor(Item item) =>
        Open<RegisterView>(
            item.Tags.Contains(ItemTags.Key)
                ? Find<MasterKeyRegisterViewInvoker>()
                : Find<FormulasRegisterViewInvoker>()
        );

    /// <summary>Takes a key or a formula's paper to its register and hands it in.</summary>
    public void Register(Item item)
    {
        OpenRegisterFor(item);
        DoubleClick(PlaceOf(item));
        ClickText("UI_Register_Submit");
        Press(Key.Escape);
    }

    /// <summary>Opens the station that makes an item, and selects its formula.</summary>
    public void ChooseFormula(int itemId)
    {
        var formula = CraftingManager.GetFormula(ItemNames.Of(itemId));
        Open<CraftView>(Find<InteractCrafter>(station => formula.tags.Contains(station.requireTag)));
        Click(Find<CraftView_ListEntry>(row => row.Formula.id == formula.id));
    }

    public void Craft(int itemId)
    {
        ChooseFormula(itemId);
        ClickText("UI_Craft_Make");
        Press(Key.Escape);
    }

    public BuilderView OpenBuilder()
    {
        var view = Open<BuilderView>(Find<BuilderViewInvoker>());
        game.StepSeconds(view.vcam.BlendTime);
        return view;
    }

    /// <summary>Picks a building from the open builder's list, which puts its ghost under the pointer.</summary>
    public void ChooseBuilding(string buildingId) => Click(Find<BuildingBtnEntry>(card => card.Info.id == buildingId));

    /// <summary>Puts the pointer on a cell of the building ground, counted from its middle.</summary>
    public void PointAtCell(int x, int z)
    {
        Input.MoveTo(Eye.WorldToScreen(Burrow.Spots.BuildingGround.Position + new Vector3(x, 0, z)).XY);
        game.Step(2);
    }

    public void ClickCell(int x, int z, MouseKey button = MouseKey.Left)
    {
        PointAtCell(x, z);
        Input.Click(Mouse.Position, button);
        Settle();
    }

    /// <summary>Goes to the builder's desk, and puts up a building around a cell.</summary>
    public void Build(string buildingId, int x, int z)
    {
        OpenBuilder();
        ChooseBuilding(buildingId);
        ClickCell(x, z);
        Press(Key.Escape);
    }

    public void PayForSite(string siteId) => Use(Find<ConstructionSite>(site => site._key == siteId).costTaker);
}
