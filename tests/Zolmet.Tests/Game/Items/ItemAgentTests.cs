/*
 * Checks that an item has at most one live agent: creating a second destroys the first, and taking
 * the item out of its slot ends the last. Agent builds the prototypes that are listed on the item,
 * and Hold asks for one through the handheld key. The engine is stepped before each check of what
 * is still alive.
 */
using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class ItemAgentTests : EngineTests<ItemWorld>
{
    [Fact]
    public void An_item_shows_through_one_agent_at_a_time_until_it_leaves_its_slot()
    {
        var (charm, pouch) = (engine.Make(Charm), engine.Make(Pouch));
        // Both prototypes sit under the same key, so the expected name "Newer" shows that the
        // later entry wins.
        charm.AgentUtilities.agents.AddRange([new("Handheld", Agent("Older")), new("Handheld", Agent("Newer"))]);
        var created = 0;
        charm.AgentUtilities.onCreateAgent += (_, _) => created++;
        Assert.True(pouch.Slots![0].Plug(charm, out _));

        var first = Hold(charm);
        var second = Hold(charm);
        engine.Step();

        Assert.Equal((false, "Newer", 2), (first.IsAlive(), second.Entity.Name, created));
        Assert.Same(second, charm.ActiveAgent);
        Assert.False(engine.Make(Nail).HasHandHeldAgent);

        pouch.Slots[0].Unplug();
        engine.Step();

        Assert.Equal((false, null), (second.IsAlive(), charm.ActiveAgent));
    }

    private static ItemAgent Agent(string name) => Template.Of(name, root => root.Add(new ItemAgent())).Prototype;

    private static ItemAgent Hold(Item item) =>
        item.AgentUtilities.CreateAgent(ItemExtensions.HandheldHash, ItemAgent.AgentTypes.handheld)!;
}
