/*
 * Plays the two pastimes one after the other in the same base visit. Each method first provides
 * what its game needs, worm, lure and rod or a ball from the station, then acts and steps time
 * until there is something to picture.
 */
namespace Zolmet.Tour.Stops;

/// <summary>A cast from the jetty, and a throw at the hoop.</summary>
internal sealed class PastimesStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.Base);
        GoFishing(guide);
        ShootHoops(guide);
    }

    private static void GoFishing(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        game.Give(ItemIds.Worm, 6);
        game.Give(ItemIds.ShinyLure);
        game.Place(Burrow.Spots.Jetty.Offset(forward: -2).Position);
        player.TakeInHand(game.Give(ItemIds.FishingRod));
        player.Open<FishingUI>(player.Station("Fishing_Prompt"));
        player.Click(player.Find<BaitSelectPanelEntry>());
        guide.Picture("bait");

        player.CastAndWait();
        game.StepSeconds(0.2f);
        guide.Picture("bite");
        player.Press(Key.F);
        guide.Picture("catch");
        player.ClickText("Fishing_Stop");
    }

    private static void ShootHoops(Guide guide)
    {
        var (game, player) = (guide.Game, guide.Player);
        var scored = false;
        // The handler must be attached before the throw, because the flag it sets is what ends the
        // wait below.
        player.Find<Basket>().onGoal += _ => scored = true;
        player.Use(player.Station("Basket_TakeBall"));
        // The ball comes from the station used just above; First throws if the bag holds none.
        player.TakeInHand(game.Bag.First(item => item.TypeID == ItemIds.Basketball));
        player.WalkTo(Burrow.Spots.Hoop.Offset(forward: 4.2f).Position, within: 0.2f);
        guide.Picture("court");

        player.ThrowAt(Burrow.Spots.Hoop.Position);
        game.StepUntil(() => scored, 5);
        game.StepSeconds(0.2f);
        guide.Picture("basket");
    }
}
