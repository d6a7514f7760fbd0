/*
 * Checks how the quest catalogue finds and repairs clashing ids, and how the relation graph looks
 * up what a quest requires. Both are built in memory from a few templates or nodes.
 */
namespace Zolmet.Tests.Game.Quests;

public sealed class QuestCollectionTests : EngineTests<HeadlessEngine>
{
    [Fact]
    public void Clashing_ids_are_reported_and_the_later_templates_numbered_after_the_largest()
    {
        var catalogue = new QuestCollection { list = [.. new[] { 7, 12, 7, 3, 7 }.Select(Template)] };
        var result = new ValidationResult();

        catalogue.Validate(result);
        Assert.Equal("存在冲突的QuestID。", Assert.Single(result.Findings, finding => finding.IsError).Text);
        Assert.Same(catalogue.list[0], catalogue.Get(7));
        // The first 7 keeps its id. The largest id is 12, so the other two become 13 and 14, in
        // list order.
        result.Findings[0].Fix!();

        Assert.Equal([7, 12, 13, 3, 14], catalogue.Select(quest => quest.id));
        catalogue.Validate(result = new ValidationResult());
        Assert.Empty(result.Findings);
        Assert.Null(catalogue.Get(99));
    }

    [Fact]
    public void Only_the_first_node_of_a_quest_holds_its_requirements()
    {
        var graph = new QuestRelationGraph();
        var (first, second, third) = (Node(1), Node(2), Node(3));
        // A second node for quest 3, added later. Its link from quest 2 is not counted, so quest 3
        // requires quest 1 alone.
        var copy = Node(3);
        graph.Connect(first, third);
        graph.Connect(second, copy);

        Assert.Equal([1], graph.GetRequiredIDs(3));
        Assert.Empty(graph.GetRequiredIDs(1));
        Assert.Empty(graph.GetRequiredIDs(99));
        Assert.Equal([3], first.GetChildren());

        QuestRelationNode Node(int id) => graph.Add(new QuestRelationNode { questID = id });
    }

    private static Quest Template(int id) => Entity.Create($"Quest {id}").Add(new Quest { id = id });
}
