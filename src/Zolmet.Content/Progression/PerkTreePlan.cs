/*
 * Turns a plan into a tree entity with its perks as children and a graph of their prerequisites,
 * all in one pass over Perks.
 */
namespace Zolmet.Content.Progression;

/// <summary>One perk tree as it is authored; a perk comes after its parents in the list.</summary>
public sealed record PerkTreePlan(string Id, PerkPlan[] Perks)
{
    internal PerkTree AddTo(Entity parent)
    {
        var root = parent.Child(Id);
        var graph = new PerkRelationGraph();
        root.Add(new PerkTreeRelationGraphOwner { graph = graph });
        var tree = root.Add(new PerkTree { perkTreeID = Id });

        Dictionary<string, PerkRelationNode> nodes = [];
        foreach (var plan in Perks)
        {
            var place = new Vector2(plan.Place.Column, plan.Place.Tier);
            var node = nodes[plan.Id] = graph.Add(
                new PerkRelationNode { relatedNode = plan.AddTo(root), cachedPosition = place }
            );
            // Only perks already passed are in the dictionary, so a parent listed later, or in
            // another tree, throws KeyNotFoundException.
            foreach (var parentId in plan.Parents)
                graph.Connect(nodes[parentId], node);
        }
        return tree;
    }
}
