namespace Zolmet.Content.Quests;

/// <summary>Every quest of the game, and the order in which they are offered.</summary>
public static class Campaign
{
    /// <summary>Each quest comes after all that it requires.</summary>
    public static IReadOnlyList<QuestPlan> Plans { get; } =
    [.. OrchardChapter.Plans, .. RailChapter.Plans, .. WorksChapter.Plans, .. SideQuests.Plans];

    public static GameplayDataSettings.QuestsData CreateSettings() =>
        new()
        {
            questCollection = new() { list = [.. Plans.Select(plan => plan.Template.Prototype)] },
            questRelation = CreateGraph(),
        };

    private static QuestRelationGraph CreateGraph()
    {
        var graph = new QuestRelationGraph();
        var nodes = Plans.ToDictionary(plan => plan.Id, plan => graph.Add(new QuestRelationNode { questID = plan.Id }));
        foreach (var plan in Plans)
        {
            foreach (var earlier in plan.Requires)
                graph.Connect(nodes[earlier], nodes[plan.Id]);
        }
        return graph;
    }
}
