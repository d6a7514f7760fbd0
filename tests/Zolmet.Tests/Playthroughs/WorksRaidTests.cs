/*
 * Plays through the works: a whole raid from the yard to the vault and home, then the gas, a
 * leaking bottle and the transit pads on their own. Each test enters by a named start point, and
 * the shorter ones remove all enemies first so that lost health can be put down to the gas. The
 * helpers look up places by name, ride between areas and loot a wanted item from the nearest box
 * that holds it.
 */
namespace Zolmet.Tests.Playthroughs;

public sealed class WorksRaidTests
{
    [Fact]
    public void A_raid_leads_from_the_gate_through_the_gas_and_past_the_Overseer_to_the_vault_and_home()
    {
        using var game = EnterAt(TheWorks.Yard, "StartPoints/Approach");
        var (player, health) = (game.Player, game.Character.health);
        game.Give(ItemIds.AssaultRifle);
        game.Give(ItemIds.RifleRoundPiercing, 60);
        game.Give(ItemIds.FramePack);

        // The scripted player neither dodges nor heals.
        health.SetInvincible(true);
        player.Advance(Place(TheWorks.Yard, "Smelter"));
        Ride(game, "Lift");

        player.Advance(Place(TheWorks.Plant, "PumpHall"));
        Take(game, ItemIds.PumpValve);
        player.Advance(Place(TheWorks.Plant, "GasGallery"));
        Take(game, ItemIds.PlantKeycard);

        player.Advance(Place(TheWorks.Plant, "CoreHall"));
        // The fight has to end before the vault keycard is looked for, because the search needs a
        // box that already holds it; the second's wait leaves time for one to appear.
        player.FightOffThreats();
        game.StepSeconds(1);
        Take(game, ItemIds.VaultKeycard);
        player.Advance(Place(TheWorks.Plant, "Vault"));
        Take(game, ItemIds.FormulaGraphicsCard);

        // The cage is needed only when no countdown area to leave by is found.
        if (Component.FindFirst<CountDownArea>() is null)
            Ride(game, "Cage");
        player.Evacuate();
        Assert.True(CurrentLevel.IsBaseLevel);
        // The first set must be contained in the second, so other loot may be carried as well.
        Assert.Superset(
            new HashSet<int> { ItemIds.PumpValve, ItemIds.PlantKeycard, ItemIds.FormulaGraphicsCard },
            game.CarriedTypeIds
        );
    }

    [Fact]
    public void The_gallery_chokes_a_bare_face_but_only_wears_a_mask_and_spares_the_rooms_beside_it()
    {
        using var game = EnterAt(TheWorks.Plant, "StartPoints/Landing");
        ClearOut(game);
        var gallery = Place(TheWorks.Plant, "GasGallery");

        Assert.Equal(0, HarmOfStandingAt(game, TheWorks.Plant.Center + new Vector3(-7, 0, -2.5f)));
        // Harm is measured over two seconds, so this allows 5 to 20 points a second.
        Assert.InRange(HarmOfStandingAt(game, gallery), 10, 40);

        var mask = game.Give(ItemIds.GasMask);
        // Noted before the mask meets the gas, since the wear must show against it.
        var durability = mask.Durability;
        Assert.Equal(0, HarmOfStandingAt(game, gallery));
        Assert.True(mask.Durability < durability);
    }

    [Fact]
    public void A_broken_gas_bottle_leaks_for_a_while()
    {
        using var game = EnterAt(TheWorks.Yard, "StartPoints/Ditch");
        ClearOut(game);
        var bottle = Component
            .FindEvery<Breakable>()
            .Where(prop => prop.Entity.Name == nameof(Machinery.GasBottle))
            .MinBy(game.Player.DistanceTo)!;
        var beside = bottle.Entity.Position + Vector3.Back * 1.2f;
        Assert.Equal(0, HarmOfStandingAt(game, beside));

        bottle.simpleHealth.dmgReceiver!.Hurt(new DamageInfo { damageValue = 100 });
        Assert.True(HarmOfStandingAt(game, beside) > 0);
        // With the two seconds of the measurement above, the leak has about nine seconds to run
        // dry before the last check.
        game.StepSeconds(7);
        Assert.Equal(0, HarmOfStandingAt(game, beside));
    }

    [Fact]
    public void The_transit_pads_carry_the_player_past_the_gas_and_back()
    {
        using var game = EnterAt(TheWorks.Plant, "StartPoints/Landing");
        ClearOut(game);
        // The list fixes the order as seen from the landing, so index 0 stays the nearer pad after
        // the player has moved.
        var pads = Component.FindEvery<SimpleTeleporter>().OrderBy(game.Player.DistanceTo).ToList();

        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0)])
        {
            game.Player.InteractWith(pads[from]);
            game.StepSeconds(2);
            Assert.True(game.Player.DistanceTo(pads[to]) < 1);
        }
    }

    private static HeadlessGame EnterAt(AreaPlan area, string start)
    {
        var game = HeadlessGame.InLevel(SceneIds.Works);
        game.Await(MultiSceneCore.Instance!.LoadAndTeleport(area.Location(start)));
        game.WaitUntilPlayable();
        game.StepSeconds(1);
        return game;
    }

    /// <summary>
    /// Throws unless exactly one location has this path, so a renamed or doubled place fails at
    /// once.
    /// </summary>
    private static Vector3 Place(AreaPlan area, string name) =>
        area.Locations.Single(place => place.path == $"Places/{name}").position;

    private static void ClearOut(HeadlessGame game)
    {
        // Spawners go first so that they can't replace the enemies removed next. Inactive enemies
        // are included, as they could wake later.
        Component.FindEvery<RandomCharacterSpawner>().ForEach(spawner => spawner.Entity.Destroy());
        foreach (var enemy in Component.FindEvery<CharacterMainControl>(includeInactive: true))
        {
            if (Team.IsEnemy(Teams.player, enemy.Team))
                enemy.Entity.Destroy();
        }
        game.Step();
    }

    /// <summary>
    /// Returns the health lost in two seconds: a fall from 100 to 80 gives 20. The player is left
    /// standing at the spot.
    /// </summary>
    private static float HarmOfStandingAt(HeadlessGame game, Vector3 spot)
    {
        game.Place(spot);
        var before = game.Character.health.CurrentHealth;
        game.StepSeconds(2);
        return before - game.Character.health.CurrentHealth;
    }

    private static void Ride(HeadlessGame game, string shaft)
    {
        var hatch = game.Player.Find<MultiSceneTeleporter>(way => way.target.locationName == $"Arrivals/{shaft}");
        // Kept before the ride, so the wait below doesn't go through the hatch, which belongs to
        // the area being left.
        var target = hatch.target;
        game.Player.Advance(hatch.Entity.Position, within: 2.5f);
        game.Player.InteractWith(hatch);
        game.StepUntil(() => target.LocationTransform is not null && game.IsPlayable);
    }

    private static void Take(HeadlessGame game, int typeId)
    {
        var box = Component
            .FindEvery<InteractableLootbox>()
            .Where(box => box.Inventory?.Any(item => item.TypeID == typeId) == true)
            .MinBy(game.Player.DistanceTo);
        // When no box holds the item the search yields null, and the type check fails the test
        // before any looting.
        Assert.Contains(typeId, game.Player.Loot(Assert.IsType<InteractableLootbox>(box)));
    }
}
