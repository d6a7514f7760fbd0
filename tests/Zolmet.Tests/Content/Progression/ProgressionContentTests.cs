/*
 * Checks that what the player can buy, build and craft hangs together. ItemSources surveys the
 * whole content or a single plan, and MissingOf turns a cost into what that survey cannot supply,
 * so an empty result means it can be paid. The check of stats and texts enters the base level; the
 * others work from surveys and content tables.
 */
namespace Zolmet.Tests.Content.Progression;

public sealed class ProgressionContentTests() : GameTests(new())
{
    [Fact]
    public void Every_perk_building_site_and_formula_can_be_reached_and_paid_for()
    {
        var sources = ItemSources.Survey();
        var perks = PerkTrees.All.SelectMany(tree => tree.Perks).ToList();
        Cost[] costs =
        [
            .. perks.Select(perk => perk.Cost),
            .. BuildingTypes.All.Select(type => type.Cost),
            .. sources.Every<ConstructionSite>().Select(site => site.cost),
            .. Formulas.All.Select(formula => formula.cost),
        ];
        Assert.Empty(costs.SelectMany(sources.MissingOf));

        // Levels count from 0, so ten entries make 9 the highest level a perk may ask for.
        var topLevel = sources.Every<EXPManager>().First().levelExpDefinition.Count - 1;
        Assert.All(perks, perk => Assert.InRange(perk.Level, 0, topLevel));
        Assert.Equivalent(
            PerkTrees.All.Select(tree => tree.Id),
            sources.Every<PerkTreeUIInvoker>().Select(desk => desk.perkTreeID)
        );

        HashSet<string> built = [];
        // Goes in list order: a type's needs must already be built, and Add returns false for a
        // repeated id. A type that fails its needs is not added, so those that need it fail as
        // well.
        Assert.All(
            BuildingTypes.All,
            type => Assert.True(built.IsSupersetOf(type.Needs) && built.Add(type.Id), type.Id)
        );

        var stations = sources
            .Every<InteractCrafter>()
            .Select(bench => bench.requireTag)
            .Concat(BuildingTypes.All.Select(type => type.Crafts))
            .ToList();
        Assert.All(Formulas.All, formula => Assert.Contains(formula.tags[0], stations));
        Assert.All(Formulas.All, formula => Assert.Contains("formula", sources.Of(formula.result.id)));
    }

    [Fact]
    public void The_first_perks_and_buildings_are_paid_for_with_what_Orchard_Road_holds()
    {
        var sources = ItemSources.Survey(OrchardRoad.Plan);
        var early = PerkTrees
            .All.SelectMany(tree => tree.Perks)
            .Where(perk => perk.Place.Tier <= 1)
            .Select(perk => perk.Cost);

        // Take(4) leans on the order of the list: the first four building types count as early,
        // next to perks of tier 1 or lower.
        Assert.Empty(early.Concat(BuildingTypes.All.Take(4).Select(type => type.Cost)).SelectMany(sources.MissingOf));
    }

    [Fact]
    public void Every_bonus_names_a_stat_and_every_name_has_a_text()
    {
        game.Enter(SceneIds.Base);
        var stats = Component
            .FindEvery<ModifyCharacterStatsBase>()
            .SelectMany(perk => perk.entries)
            .Select(entry => entry.key)
            .Concat(BuildingTypes.All.SelectMany(type => type.Bonuses).Select(bonus => bonus.stat));
        var texts = Component
            .FindEvery<Perk>()
            .Select(perk => perk.DisplayName + perk.Description)
            .Concat(BuildingDataCollection.Instance!.Infos.Select(info => info.DisplayName + info.Description));

        Assert.All(stats, stat => Assert.NotNull(game.CharacterItem.GetStat(stat)));
        Assert.All(texts, text => Assert.DoesNotMatch(@"[*{]", text));
    }

    [Fact]
    public void No_chain_of_buying_and_crafting_ends_in_something_that_a_shop_pays_more_for()
    {
        var bargain = ItemSources
            .Survey(Burrow.Plan)
            .Every<BlackMarket>()
            .Single()
            .supplyFactorRand.entries.Min(entry => entry.value);
        // Starts from the lowest price to buy at, capped at full value: a factor of 0.8 makes an
        // item worth 100 cost 80, while 1.2 leaves it at 100.
        var cheapest = ItemCatalogue.Types.ToDictionary(
            type => type.Id,
            type => Prototype(type.Id).Value * MathF.Min(bargain, 1)
        );

        // A result can be another formula's ingredient, so the savings are passed on once for each formula.
        foreach (var formula in Formulas.All.SelectMany(_ => Formulas.All))
            cheapest[formula.result.id] = MathF.Min(
                cheapest[formula.result.id],
                Outlay(formula) / formula.result.amount
            );

        var shop = Merchants.Jeff.CreateShop();
        Assert.All(
            Formulas.All,
            formula =>
            {
                var result = Prototype(formula.result.id);
                Assert.InRange(formula.result.amount, 1, result.Stackable ? result.MaxStackCount : 1);
                // Breaking even fails too: with an outlay of 70, a selling price of 69 passes and
                // 70 does not.
                Assert.True(
                    shop.ConvertPrice(result.Value * formula.result.amount, selling: true) < Outlay(formula),
                    formula.id
                );
            }
        );

        // Reads cheapest anew on each call, so it falls as the loop lowers prices. Money of 50 and
        // two items at 10 make 70.
        float Outlay(CraftingFormula formula) =>
            formula.cost.money + formula.cost.items!.Sum(entry => cheapest[entry.id] * entry.amount);

        static Item Prototype(int typeId) => ItemCatalogue.TemplateOf(typeId).Prototype;
    }
}
