/*
 * Covers a construction site whose dontSave flag is set: it has to remember being built during a
 * visit without writing to the save. UnsavedSite makes a site under a fixed key, and PaidSite pays
 * for one and waits until it is built. Each test runs its own game on the test ground.
 */
namespace Zolmet.Tests.Game.Base;

public sealed class ConstructionSiteTests
{
    [Fact]
    public void An_unsaved_site_stays_built_for_the_visit_and_no_longer()
    {
        using var game = HeadlessGame.OnTestGround();
        var site = PaidSite(game);

        // The replacement shares the key "Bridge" and is checked without a step in between, so it
        // must find out that it was built as it is added.
        site.Entity.DestroyNow();
        site = UnsavedSite();
        Assert.Equal((true, false), (site.wasBuilt, site.costTaker.Entity.IsActive));

        game.TravelTo(TestGround.Id);
        Assert.False(UnsavedSite().wasBuilt);
        Assert.False(SavesSystem.KeyExisits(site.SaveKey));
    }

    [Fact]
    public void An_unsaved_site_works_where_no_level_remembers_it()
    {
        using var game = HeadlessGame.OnTestGround();
        var core = MultiSceneCore.Instance!;
        // Takes away the level's core before paying, so the site has to cope with a null Instance.
        core.Entity.Remove(core);

        PaidSite(game);

        Assert.Null(MultiSceneCore.Instance);
    }

    private static ConstructionSite PaidSite(HeadlessGame game)
    {
        var site = UnsavedSite();
        EconomyManager.Money = 250;
        game.Step();
        site.costTaker.InteractWithMainCharacter();
        game.StepUntil(() => site.wasBuilt);
        // 250 less the cost of 100 leaves 150, so the site was charged exactly once.
        Assert.Equal(150, EconomyManager.Money);
        return site;
    }

    private static ConstructionSite UnsavedSite()
    {
        var root = Entity.Create("Site");
        var payPoint = root.Station(new CostTaker(), "Site_" + ConstructionIds.Windmill);
        return root.Add(
            new ConstructionSite
            {
                _key = "Bridge",
                dontSave = true,
                cost = new(100),
                costTaker = payPoint,
            }
        );
    }
}
