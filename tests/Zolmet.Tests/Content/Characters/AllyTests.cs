/*
 * Plays the player's allies in a headless game: the pet's following, its way with doors and its
 * bag, and a hatched ally's fighting. Each test builds its own game, sets up a situation, and
 * steps simulated time until a condition holds or a time limit runs out.
 */
namespace Zolmet.Tests.Content.Characters;

public sealed class AllyTests
{
    [Fact]
    public void The_pet_follows_round_a_wall_and_is_never_in_the_way()
    {
        // The wall spans x from -5 to 5 at z = 5, across the straight way from the origin to the
        // goal at z = 14.
        using var game = HeadlessGame.OnTestGround(root => root.AddWall(0, 5, length: 10));
        var pet = LevelManager.Instance!.PetCharacter!;

        game.Player.WalkTo(new Vector3(0, 0, 14));
        game.StepUntil(() => pet.DistanceTo(game.Character) < 2.5f, timeoutSeconds: 3);
        game.StepSeconds(1);
        Assert.True(pet.movementControl.StandStill);

        // Getting within 0.3 m of the pet's own position needs a pet that does not block the
        // player.
        game.Player.WalkTo(pet.Entity.Position, within: 0.3f, timeoutSeconds: 3);
    }

    [Fact]
    public void The_pet_opens_a_door_and_does_not_plug_it_for_others()
    {
        using var game = HeadlessGame.OnTestGround(
            Site.Area(40, Surface.Meadow, site => site.Building(Architecture.Shed, 6, 6, north: [Opening.Door()]))
        );
        var pet = LevelManager.Instance!.PetCharacter!;
        var door = Component.FindFirst<Door>()!;
        pet.Mind.Entity.Require<PetAI>().SetStandBy(true, new Vector3(0, 0, 6));
        game.StepUntil(() => door.IsOpen && pet.Entity.Position.Z > 5, timeoutSeconds: 6);

        // With its mind off and no move input, the pet stays in the doorway, so the brawler has to
        // get past it to wound the player.
        pet.Mind.Entity.SetActive(false);
        pet.SetMoveInput(Vector3.Zero);
        pet.SetPosition(door.Entity.Position);
        game.SetDown(Enemies.Brawler, new Vector3(0, 0, 7));
        game.StepUntil(() => game.Character.IsWounded, timeoutSeconds: 4);
    }

    [Fact]
    public void An_egg_hatches_an_ally_who_follows_and_fights()
    {
        using var game = HeadlessGame.OnTestGround();
        game.Character.UseItem(game.Give(ItemIds.Egg));
        var hatchling = game.Player.Find<CharacterMainControl>(character =>
            character.characterPreset == Allies.Hatchling.Value
        );

        game.Player.WalkTo(new Vector3(12, 0, 0));
        game.StepUntil(() => hatchling.DistanceTo(game.Character) < 3.5f, timeoutSeconds: 4);
        // This enemy does not fight back and the player never attacks it, so its death is the
        // hatchling's work.
        var enemy = game.SetDown(Enemies.Scavenger, new Vector3(0, 0, 6), fightsBack: false);
        game.StepUntil(() => enemy.Health.IsDead, timeoutSeconds: 15);
    }

    [Fact]
    public void The_pet_keeps_its_bag_even_through_a_save_made_while_the_bag_is_being_refilled()
    {
        using var game = HeadlessGame.OnTestGround();
        var proxy = PetProxy.Instance!;
        proxy.Inventory.AddItem(game.Make(ItemIds.Radio));
        proxy.OnCollectSaveData();

        // The save above holds the radio. Emptying the bag while it is marked as loading imitates
        // a refill cut short, and travelling must not replace the saved radio with nothing.
        proxy.Inventory.Loading = true;
        proxy.Inventory.DestroyAllContent();
        game.TravelTo(TestGround.Id);

        Assert.Equal([ItemIds.Radio], PetProxy.PetInventory!.Select(item => item.TypeID));
    }
}
