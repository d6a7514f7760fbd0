/*
 * Plays item rules through a whole headless game: paying costs, loading guns, healing, quick
 * slots, worn armour and eating. Each test hands the player items with Give, acts on them, steps
 * the game so that delayed work can finish, and then reads counts, health or the bag. Use wraps
 * the steps that a timed use needs, and Health reads the current character anew at each access.
 */
namespace Zolmet.Tests.Game.Items;

public sealed class PlayerItemTests() : GameTests(HeadlessGame.OnTestGround())
{
    private Health Health => game.Character.Health;

    [Fact]
    public void A_cost_that_lists_a_type_twice_is_paid_in_full_or_not_at_all_and_returns_fitted_parts()
    {
        game.Give(ItemIds.Bolts, 5);
        // Each line of three could be paid from five bolts, but together they need six. The count
        // below must still be five, so nothing may be taken before the sum is known.
        Assert.False(ItemUtilities.ConsumeItems(new Cost((ItemIds.Bolts, 3), (ItemIds.Bolts, 3))));
        Assert.Equal(5, ItemUtilities.GetItemCount(ItemIds.Bolts));

        var gun = game.Give(ItemIds.Carbine);
        gun.TryPlug(game.Give(ItemIds.Scope));
        game.Bag.AddAndMerge(gun);
        // Two and two bolts leave one of the five. The carbine is spent as well, but the scope
        // fitted to it was not part of the price and comes back into the bag.
        Assert.True(ItemUtilities.ConsumeItems(new Cost((ItemIds.Bolts, 2), (ItemIds.Carbine, 1), (ItemIds.Bolts, 2))));

        Assert.Equal([(ItemIds.Bolts, 1), (ItemIds.Scope, 1)], game.Bag.Select(item => (item.TypeID, item.StackCount)));
    }

    [Fact]
    public void Bullets_from_a_gun_in_a_full_box_go_to_the_player()
    {
        var gun = game.HandGun().Item!;
        gun.Detach();
        // The gun fills the single cell, so its bullets cannot land beside it.
        ItemWorld.Box(1, gun);
        // Counted once the gun has left the player, so the 30 rounds that are still inside it are
        // not in this number.
        var spare = ItemUtilities.GetItemCount(ItemIds.RifleRound);

        gun.Entity.Require<ItemSetting_Gun>().TakeOutAllBullets();
        game.Step();

        Assert.Equal(spare + 30, ItemUtilities.GetItemCount(ItemIds.RifleRound));
    }

    [Fact]
    public void A_stack_that_finds_no_cell_in_the_gun_goes_back_to_the_player()
    {
        var gun = game.Give(ItemIds.Carbine);
        // With no cells the gun cannot take a single round, so all 50 must find their way back
        // instead of getting lost in the loading.
        gun.Inventory!.SetCapacity(0);
        var magazine = gun.Entity.Require<ItemSetting_Gun>();

        magazine.PreferdBulletsToLoad = game.Give(ItemIds.RifleRound, 50);
        magazine.LoadBulletsFromInventory(game.Bag);
        game.Step();

        Assert.Equal((false, 0), (magazine.LoadBulletsSuccess, magazine.BulletCount));
        Assert.Equal(50, ItemUtilities.GetItemCount(ItemIds.RifleRound));
    }

    [Fact]
    public void Loading_another_grade_puts_the_old_bullets_back_into_the_bag()
    {
        var gun = game.HandGun();
        var piercing = game.Give(ItemIds.RifleRoundPiercing, 10);

        // A shell does not fit this gun and is refused at once; the accepted load takes time,
        // hence the stepping until the new type is in.
        Assert.False(gun.GunItemSetting!.LoadSpecificBullet(game.Give(ItemIds.Shell)));
        Assert.True(gun.GunItemSetting.LoadSpecificBullet(piercing));
        game.StepUntil(() => gun.BulletItem?.TypeID == ItemIds.RifleRoundPiercing);

        Assert.Equal((10, 60), (gun.BulletCount, ItemUtilities.GetItemCount(ItemIds.RifleRound)));
    }

    [Fact]
    public void A_kit_pays_only_for_what_it_heals_and_goes_when_it_is_empty()
    {
        var kit = game.Give(ItemIds.FirstAidKit);
        Assert.False(kit.IsUsable(game.Character));

        Health.SetHealth(90);
        Use(kit);
        // One point of durability pays for one point of health: the kit starts with 120, heals the
        // missing 10 and keeps 110.
        Assert.Equal((100, 110), (Health.CurrentHealth, kit.Durability));

        // Five points left can heal only five of the missing 50, so health ends at 55 and the
        // empty kit is destroyed.
        kit.Durability = 5;
        Health.SetHealth(50);
        Use(kit);
        Assert.Equal((55, false), (Health.CurrentHealth, kit.IsAlive()));
    }

    [Fact]
    public void A_quick_slot_whose_item_is_used_up_takes_the_next_of_its_type()
    {
        var first = game.Give(ItemIds.Apple);
        Assert.True(ItemShortcut.Set(1, first));

        Use(first);
        Assert.Null(ItemShortcut.Get(1));
        var second = game.Give(ItemIds.Apple);
        // The emptied slot picks up the new apple during these steps, without being set again.
        game.Step(2);

        Assert.Same(second, ItemShortcut.Get(1));

        var third = game.Make(ItemIds.Apple);
        game.Bag.AddItem(third);
        // No step follows, so here the slot must move on to the third apple as soon as the second
        // is gone.
        second.DestroyTreeImmediate();
        Assert.Same(third, ItemShortcut.Get(1));
    }

    [Fact]
    public void Mending_armour_waits_for_a_lull_and_stops_when_it_is_taken_off()
    {
        var armor = game.Give(ItemIds.MenderArmor);
        game.StepSeconds(2.5f);
        Health.Hurt(new DamageInfo { damageValue = 30, ignoreArmor = true });
        var hurt = Health.CurrentHealth;

        // Nothing may heal in the first seven seconds after the hit; the first point comes between
        // the seventh and the tenth.
        game.StepSeconds(7);
        Assert.Equal(hurt, Health.CurrentHealth);
        game.StepSeconds(3);
        Assert.Equal(hurt + 1, Health.CurrentHealth);
        // Putting the armour into the bag takes it off, so five more seconds must add nothing.
        game.Bag.AddAndMerge(armor);
        game.StepSeconds(5);
        Assert.Equal(hurt + 1, Health.CurrentHealth);
    }

    [Fact]
    public void A_bad_mushroom_kills_some_seconds_after_it_was_eaten()
    {
        var mushroom = game.Give(ItemIds.Mushroom);
        mushroom.Entity.Require<DeadByChance>().chance = 1;
        // Held in a local so that the checks after the death read the same object, whatever the
        // property would return by then.
        var health = Health;

        Use(mushroom);
        game.StepSeconds(5);
        Assert.Equal(96, health.CurrentHealth);
        game.StepSeconds(1);
        Assert.True(health.IsDead);
    }

    [Fact]
    public void Mushrooms_do_not_survive_the_trip_home()
    {
        game.Give(ItemIds.Mushroom, 2);
        game.Give(ItemIds.Apple);

        game.TravelTo(SceneIds.Base);

        Assert.Equal([ItemIds.Apple], game.Bag.Select(item => item.TypeID));
    }

    /// <summary>
    /// Steps slightly past the use time, so the use has ended when the method returns. Times
    /// measured by a caller start from there.
    /// </summary>
    private void Use(Item item)
    {
        game.Character.UseItem(item);
        game.StepSeconds(item.UseTime + 0.2f);
    }
}
