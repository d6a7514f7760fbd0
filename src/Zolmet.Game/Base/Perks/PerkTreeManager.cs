/*
 * Makes the listed perk trees reachable by id through a static instance. The first manager takes
 * that place, and another one created while it lives only logs an error. GetPerkTree returns null
 * without a manager, and also logs an error for an unknown id.
 */
namespace Zolmet.Game.Base.Perks;

/// <summary>Lists a level's perk trees and finds them by id.</summary>
public sealed class PerkTreeManager : Component
{
    private static PerkTreeManager? instance;

    public required List<PerkTree> perkTrees;

    public static PerkTreeManager? Instance => instance.OrNone();

    public static PerkTree? GetPerkTree(string id)
    {
        if (Instance is not { } manager)
            return null;
        var tree = manager.perkTrees.Find(each => each.IsAlive() && each.ID == id);
        if (tree is null)
            Log.Error("未找到PerkTree id:" + id);
        return tree;
    }

    protected override void WhenCreated()
    {
        if (Instance is null)
            instance = this;
        else
            Log.Error("检测到多个PerkTreeManager");
    }
}
