/*
 * Plays one long chain of steps in which each starts from what the last one left: a first raid and
 * the way home, a restart, a death in a second raid and a third raid to fetch the gear. The
 * helpers each play one scene of it and share the game and the player of the base class. They
 * close the screens they open, so that the next helper can walk or open its own. Reordering them
 * changes what is carried, worn or wounded later on.
 */
namespace Zolmet.Tests.Playthroughs;

/// <summary>A new player's first evening, through keyboard and mouse alone.</summary>
public sealed class MainRoadTests() : GameTests(HeadlessGame.AtTitle(seed: 8))
{
    [Fact]
    public void From_the_title_to_a_raid_and_home_then_to_a_death_and_back_for_the_gear()
    {
        Player.ChooseSlot(2);
        Player.StartNewGame(RuleIndex.Easy);
        Player.UseStation("Burrow_StarterKit");
        StoreAndTakeBack(ItemIds.Biscuit);

        Player.GoRaiding(SceneIds.OrchardRoad);
        RunAndDash();
        FightAndSearchTheBody();
        Player.LootNearestBox();
        RearrangeTheBag();
        FindAnExitOnTheMap();
        // Taken while still in the raid, then compared twice: after the evacuation and again after
        // the restart, which shows that the save holds the haul too.
        var haul = game.CarriedTypeIds;
        Player.Evacuate();
        Assert.Equal(haul, game.CarriedTypeIds);

        game.Restart();
        Player.ContinueGame();
        Assert.Equal(haul, game.CarriedTypeIds);

        Player.GoRaiding(SceneIds.OrchardRoad);
        DieWithoutFighting();
        // Checked before the station is used again, so that nothing fetched there can hide what
        // the death took away.
        Assert.DoesNotContain(ItemIds.ScrapPistol, game.CarriedTypeIds);

        Player.UseStation("Burrow_StarterKit");
        Player.GoRaiding(SceneIds.OrchardRoad);
        var tomb = Player.Find<InteractableLootbox>(box =>
            box.Entity.Name == GameplayDataSettings.Prefabs.lootBoxPrefab_Tomb.Entity.Name
        );
        // The very item is remembered before the looting. The last assertion follows this object,
        // so another pistol of the same type would not satisfy it.
        var pistol = tomb.Inventory!.First(item => item.TypeID == ItemIds.ScrapPistol);
        Player.Loot(tomb);
        Assert.True(pistol.IsWithin(game.CharacterItem));
    }

    private Item Carried(int typeId) => game.CharacterItem.GetAllChildren().First(item => item.TypeID == typeId);

    private void StoreAndTakeBack(int typeId)
    {
        var item = Carried(typeId);
        Player.Open<LootView>(PlayerStorage.Instance!.interactable!);
        // The same call moves the item both ways: it goes to the storage from the bag, and back to
        // the bag from the storage.
        Player.Transfer(item);
        Assert.Same(PlayerStorage.Inventory, item.InInventory);
        Player.Transfer(item);
        Assert.Same(game.Bag, item.InInventory);
        Player.Press(Key.Escape);
    }

    private void RunAndDash()
    {
        game.Input.Hold(Key.W, Key.LeftShift);
        // The keys stay down until the dash has begun, because the dash is meant to start out of a
        // run. They are released before the last second, or the character would run on into the
        // next scene.
        game.StepUntil(() => game.Character.Running, 1);
        game.Input.Press(Key.Space);
        game.StepUntil(() => game.Character.Dashing, 1);
        game.Input.Release(Key.W, Key.LeftShift);
        game.StepSeconds(1);
    }

    private void FightAndSearchTheBody()
    {
        Player.ReadyGun();
        // The boxes that exist before the fight are noted, so that Except leaves just those that
        // appeared during it, the bodies among them.
        var boxes = Component.FindEvery<InteractableLootbox>();
        var enemy = Player.Enemies().Where(other => other.GetGun() is not null).MinBy(Player.DistanceTo)!;

        // Both values are read before the enemy dies. With 100 EXP and a bounty of 40 at least 140
        // is required; with a bounty of 0 the floor is 101, so a kill must still give something.
        var (exp, bounty) = (EXPManager.EXP, enemy.CharacterItem!.GetInt("Exp"));
        // The walk may end by distance before a shot has landed, hence the further wait. The wound
        // is needed: Heal waits for health to rise, which it could not do from the maximum.
        Player.WalkTo(enemy.Entity.Position, within: 4, until: IsHurt);
        game.StepUntil(IsHurt);
        Player.Hunt(enemy);
        game.StepSeconds(1);
        Assert.InRange(EXPManager.EXP, exp + Math.Max(bounty, 1), long.MaxValue);

        Assert.NotEmpty(
            Player.Loot(
                Component
                    .FindEvery<InteractableLootbox>()
                    .Except(boxes)
                    .Where(body => !body.Inventory!.IsEmpty())
                    .MinBy(Player.DistanceTo)!
            )
        );
        Heal();

        bool IsHurt() => game.Character.health.CurrentHealth < game.Character.health.MaxHealth;
    }

    private void Heal()
    {
        var before = game.Character.health.CurrentHealth;
        Player.OpenInventory();
        Player.Operate(Carried(ItemIds.Bandage), "UI_Item_Use");
        game.StepUntil(() => game.Character.health.CurrentHealth > before, 10);
        // Using the bandage may already have closed the screen, so Escape is pressed only if a
        // view is still open.
        if (View.ActiveView is not null)
            Player.Press(Key.Escape);
    }

    private void RearrangeTheBag()
    {
        Player.OpenInventory();
        var (spare, water) = (game.Character.SecWeaponSlot()!.Content!, Carried(ItemIds.Water));
        // The slot's place is kept before the drag. Once the weapon lies in the bag,
        // PlaceOf(spare) gives its bag cell, and the way back to the slot would be lost.
        var spareSlot = Player.PlaceOf(spare);
        Player.Drag(
            spareSlot,
            Player.Find<InventoryEntry>(cell => cell.Master?.Target == game.Bag && cell.Content is null)
        );
        Assert.Same(game.Bag, spare.InInventory);
        Player.Drag(Player.PlaceOf(spare), spareSlot);
        Assert.NotNull(spare.PluggedIntoSlot);

        // A stack of one cannot be split. If the bag holds one stack of 30 rounds, it must
        // afterwards hold two stacks that still add up to 30.
        var rounds = game.Bag.First(item => item.TypeID == ItemIds.SmallRound && item.StackCount > 1);
        var (roundsBefore, stacksBefore) = (RoundsInBag(), game.Bag.Count(IsRound));
        Player.Operate(rounds, "UI_Item_Split");
        Player.ClickText("UI_Split_Confirm");
        Assert.Equal((roundsBefore, stacksBefore + 1), (RoundsInBag(), game.Bag.Count(IsRound)));

        Player.Operate(water, "UI_Item_Drop");
        Assert.Contains(Component.FindEvery<InteractablePickup>(), pickup => pickup.ItemAgent.Item == water);
        Player.Press(Key.Escape);
    }

    private static bool IsRound(Item item) => item.TypeID == ItemIds.SmallRound;

    private int RoundsInBag() => game.Bag.Where(IsRound).Sum(item => item.StackCount);

    private void FindAnExitOnTheMap()
    {
        Player.Press(Key.M);
        Player.Find<PointOfInterestEntry>(marker => marker.displayName.Text == "Exit".ToPlainText());
        Player.Press(Key.M);
    }

    private void DieWithoutFighting()
    {
        // A walk can end within 3 of an enemy with the player still alive, so the nearest enemy is
        // chosen anew each time round and given a second to strike. At least one enemy must be
        // left, as MinBy gives null for an empty list.
        while (!IsDead())
        {
            Player.WalkTo(Player.Enemies().MinBy(Player.DistanceTo)!.Entity.Position, within: 3, until: IsDead);
            game.StepSeconds(1);
        }
        Player.LeaveSummary();

        bool IsDead() => game.Character.health.IsDead;
    }
}
