/*
 * Follows the locked places of the map to their keys and back, and watches the pickets fight. Take
 * and Unlock both rely on OpenTheWayTo, which opens the door nearest to the goal if no path leads
 * there yet. The key therefore has to be taken before its place is unlocked. Places are looked up
 * by name in the map's plan, not in the running scene.
 */
namespace Zolmet.Tests.Playthroughs;

/// <summary>Raids on the Rail Yard by a player who cannot be hurt: they try the map, not the player's aim.</summary>
public sealed class RailYardTests : GameTests
{
    /// <summary>
    /// The test framework builds a new instance for each test, so each gets a fresh raid and a
    /// character made invincible before it starts.
    /// </summary>
    public RailYardTests()
        : base(HeadlessGame.InLevel(SceneIds.RailYard, seed: 3)) => game.Character.health.SetInvincible(true);

    [Fact]
    public void The_yardmasters_key_opens_the_warehouse_and_the_keycard_comes_home()
    {
        game.HandGun();
        Player.Advance(Place("Sidings"));
        Player.Hunt(Player.Enemies().Single(enemy => enemy.characterPreset == Enemies.Yardmaster.Value));

        Take(ItemIds.WarehouseKey);
        Unlock("Warehouse");
        Take(ItemIds.PlantKeycard);
        Player.Evacuate();

        Assert.Contains(ItemIds.PlantKeycard, game.CarriedTypeIds);
    }

    [Fact]
    public void The_militia_keep_the_key_to_the_signal_box()
    {
        game.HandGun();
        Player.Advance(Place("MilitiaCamp"));

        Take(ItemIds.SignalBoxKey);
        Unlock("SignalBox");
        Take(ItemIds.FormulaGasMask);

        Assert.Contains(ItemIds.FormulaGasMask, game.CarriedTypeIds);
    }

    [Fact]
    public void The_pickets_wait_for_the_player_and_then_fight_each_other()
    {
        var front = Place("Sidings");
        game.StepSeconds(3);
        Assert.Empty(Pickets());

        // The player is set down 33 behind the front, outside the radius of 10 that Pickets
        // counts, and only now must the four appear.
        game.Place(front + Vector3.Back * 33);
        game.StepUntil(() => Pickets().Count == 4, 5);
        var pickets = Pickets();

        // No gun was handed out here, so a death comes from the pickets' own fight. The list is
        // kept from before, so one who drops out of Enemies is still watched.
        game.StepUntil(() => pickets.Exists(picket => !picket.IsAlive() || picket.health.IsDead), 60);

        List<CharacterMainControl> Pickets() =>
            [.. Player.Enemies().Where(enemy => Vector3.Distance(enemy.Entity.Position, front) < 10)];
    }

    private static Vector3 Place(string name) =>
        RailYard.Sidings.Locations.Single(place => place.path == $"Places/{name}").position;

    /// <summary>Takes an item from the nearest box or body that holds one.</summary>
    private void Take(int typeId)
    {
        // The pause gives fresh bodies time to appear. Boxes are sorted by distance before their
        // items are spread out, so First finds the nearest holder, and it throws if there is none.
        game.StepSeconds(1);
        var (box, item) = Component
            .FindEvery<InteractableLootbox>()
            .OrderBy(Player.DistanceTo)
            .SelectMany(box => (box.Inventory?.ToList() ?? []).Select(item => (box, item)))
            .First(find => find.item.TypeID == typeId);
        OpenTheWayTo(box.Entity.Position);
        Player.Advance(box.Entity.Position, within: 2.5f);
        Player.Open<LootView>(box);
        Player.Transfer(item);
        Player.Press(Key.Escape);
    }

    private void Unlock(string place)
    {
        // The place must be out of reach at first, or opening the door would prove nothing.
        Assert.False(Pathfinder.CanReach(game.Character.Entity.Position, Place(place)));
        OpenTheWayTo(Place(place));
    }

    private void OpenTheWayTo(Vector3 goal)
    {
        if (Pathfinder.CanReach(game.Character.Entity.Position, goal, 1.2f))
            return;
        // The door is chosen by its distance to the goal, not to the player, since that is the one
        // likely to bar the way.
        var door = Component.FindEvery<Door>().OrderBy(door => Vector3.Distance(door.Entity.Position, goal)).First();
        Player.Advance(door.Entity.Position + Vector3.Back * 2);
        Player.InteractWith(Assert.IsType<InteractableBase>(door.interact));
        game.StepUntil(() => door.IsOpen, 5);
        game.StepSeconds(1);
    }
}
