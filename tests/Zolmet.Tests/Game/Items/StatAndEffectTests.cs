/*
 * Checks how modifiers combine into a stat and when items and their effects add or withdraw them.
 * The tests mostly plug gear into a body and read its Power, which starts at 100, after each
 * change. Further tests cover the cost of reading values and the checks that find and mend a
 * wrongly built item.
 */
using static Zolmet.Tests.Game.Items.ItemWorld;

namespace Zolmet.Tests.Game.Items;

public sealed class StatAndEffectTests : EngineTests<ItemWorld>
{
    /// <summary>
    /// The fourth row shows the order: (100 - 20) * 2 * 0.75 = 120. Two "*+ 0.5" sum to one
    /// doubling, two "* 0.5" multiply to 2.25, and "*- 1.5" would give -50 but stops at zero.
    /// </summary>
    [Theory]
    [InlineData("*+ 0.5; + 20", 180)]
    [InlineData("*+ 0.5; *+ 0.5", 200)]
    [InlineData("* 0.5; * 0.5", 225)]
    [InlineData("* 1; *- 0.25; - 20", 120)]
    [InlineData("*- 1.5", 0)]
    public void Adds_come_first_then_summed_percentages_then_factors(string changes, float expected)
    {
        var stat = new Stat("Power", 100);

        // Pieces after the first keep the space behind the semicolon, so the parser has to accept
        // two spaces in a row.
        foreach (var change in changes.Split(';'))
            stat.AddModifier(ModifierDescription.FromString("Self/Power " + change)!.CreateModifier(null));

        Assert.Equal(expected, stat.Value);
    }

    [Theory]
    [InlineData(Charm, 102)]
    [InlineData(Pouch, 110)]
    public void A_bonus_lasts_from_equipping_until_unequipping_or_destruction(int type, float boosted)
    {
        var (body, gear) = (engine.Make(Body), engine.Make(type));
        body.Inventory!.AddItem(gear);
        // Lying in the bag is not wearing, so there is no bonus yet.
        Assert.Equal(100, PowerOf(body));

        body.TryPlug(gear);
        Assert.Equal(boosted, PowerOf(body));
        // A change elsewhere in the tree and switching the body off and on must neither drop the
        // bonus nor apply it twice.
        body.Inventory.AddItem(engine.Nails(1));
        body.Entity.SetActive(false);
        body.Entity.SetActive(true);
        Assert.Equal(boosted, PowerOf(body));

        gear.Detach();
        Assert.Equal(100, PowerOf(body));

        body.TryPlug(gear);
        gear.DestroyTree();
        engine.Step();
        Assert.Equal(100, PowerOf(body));
    }

    [Fact]
    public void Broken_gear_gives_nothing_until_it_is_repaired()
    {
        var (body, charm) = (engine.Make(Body), engine.Make(Charm));
        // Only the maximum is raised and the durability stays at zero, which makes the charm
        // broken.
        charm.MaxDurability = 10;
        body.TryPlug(charm);
        Assert.Equal(100, PowerOf(body));

        charm.Durability = 50;

        // The 50 is cut to the maximum of 10, and the charm's bonus of 2 is back at once.
        Assert.Equal((10, 102), (charm.Durability, PowerOf(body)));
    }

    [Fact]
    public void A_filter_holds_back_the_start_of_an_effect_but_not_its_end()
    {
        var (body, charm) = (engine.Make(Body), engine.Make(Charm));
        var effect = charm.CreateNewEffect();
        effect.Entity.SetActive(false);
        var (trigger, filter) = (new ItemUsedTrigger(), new BoolFilter());
        foreach (
            var part in (EffectComponent[])
                [trigger, filter, new ModifierAction { targetStatKey = "Power", modifierValue = 50 }]
        )
            effect.AddEffectComponent(effect.Entity.Add(part));
        body.TryPlug(charm);

        // The filter is still false, so the use starts nothing and the 2 come from the charm's own
        // modifier.
        charm.Use(null);
        Assert.Equal(102, PowerOf(body));
        filter.value = true;
        charm.Use(null);
        charm.Use(null);
        // Two uses add the 50 once: 100 + 2 + 50.
        Assert.Equal(152, PowerOf(body));
        filter.value = false;
        // The filter is closed again, yet the end must still pass through, or the bonus would stay
        // for good.
        trigger.TriggerNegative();
        Assert.Equal(102, PowerOf(body));
    }

    [Fact]
    public void Reading_and_recalculating_stats_and_reading_weights_allocates_nothing()
    {
        var body = engine.Make(Body);
        body.TryPlug(engine.Make(Pouch));
        body.Slots![0].Content.TryPlug(engine.Make(Charm));
        body.Inventory!.AddItem(engine.Nails(4));
        var power = NameHash.Of("Power");

        // Power is 100 + 10 + 2. The total weight is 4 for the pouch, 1 for the charm and 1 for
        // four nails, and the bag alone weighs 1. This first call also gets one-time allocations
        // out of the way before the measurement.
        Assert.Equal(112 + 6 + 1, Read());
        Assert.Equal(0, Garbage.Of(() => Read()));

        float Read()
        {
            // Forces a recalculation, so the measurement covers more than reading a cached value.
            body.GetStat(power)!.SetDirty();
            return body.GetStatValue(power) + body.TotalWeight + body.Inventory.CachedWeight;
        }
    }

    [Fact]
    public void The_authoring_checks_find_a_faulty_item_and_their_fixes_mend_it()
    {
        var item = Entity.Create("Faulty").Add(new Item { maxStackCount = 3 });
        item.CreateSlotsComponent();
        // The stats belong to a body and the effect below to a pouch, so the item refers to parts
        // that are not its own.
        item.stats = engine.Make(Body).Stats;
        item.effects.Add(engine.Make(Pouch).Effects[0]);
        Assert.Equal(3, Check().Count(finding => finding.IsError));

        foreach (var finding in Check().Where(finding => finding.IsError))
            finding.Fix!();

        // Expects no findings at all, so the fixes may not leave even a warning behind.
        Assert.Empty(Check());

        IReadOnlyList<ValidationFinding> Check()
        {
            var result = new ValidationResult();
            item.Validate(result);
            return result.Findings;
        }
    }
}
