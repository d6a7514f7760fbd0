/*
 * Puts usable props into a running two-floor raid and checks what the player gets out of them:
 * finished events, consumed items, revealed loot, menus and broken looks. The tests hang their
 * props under the first root of the active stage, then let game time pass, because unlocking,
 * inspecting and settling take time. Use covers the common path by starting an interaction and
 * running one second, so event handlers must be attached before it is called. Checks on
 * time-dependent steps rely on the seconds stepped so far, so changing a delay in one place can
 * move the state that a later assertion sees.
 */
using static Zolmet.Game.Levels.Interactables.InteractableBase;

namespace Zolmet.Tests.Game.Levels;

public sealed class InteractableTests() : GameTests(HeadlessGame.InLevel(LevelFixtures.TwoFloors()))
{
    /// <summary>
    /// Looked up anew on each access, so it follows the stage that is active at that moment. A test
    /// that changes floors would get the other floor's root here.
    /// </summary>
    private static Entity Area => Stage.Active.Roots[0];

    /// <summary>
    /// Three bolts are given and the box is then used twice. None takes nothing, so 3 stay. With
    /// once set, the first use pays and the second is free: 3 - 1 = 2. Without it both uses pay: 3
    /// - 2 = 1.
    /// </summary>
    [Theory]
    [InlineData(WhenToUseRequireItemTypes.None, true, 3)]
    [InlineData(WhenToUseRequireItemTypes.OnStartInteract, true, 2)]
    [InlineData(WhenToUseRequireItemTypes.OnTimeOut, true, 2)]
    [InlineData(WhenToUseRequireItemTypes.OnFinshed, true, 2)]
    [InlineData(WhenToUseRequireItemTypes.OnFinshed, false, 1)]
    public void A_required_item_is_needed_and_used_up_as_authored(
        WhenToUseRequireItemTypes moment,
        bool once,
        int leftAfterTwoUses
    )
    {
        // The unlock time of 0.5 seconds has to stay below the one second that Use runs, or the
        // interaction would still be going when the counts are checked.
        var lockBox = Area.Usable(
            Vector3.Right * 2,
            new InteractableBase
            {
                requireItem = true,
                requireItemId = ItemIds.Bolts,
                requireOnce = once,
                whenToUseRequireItem = moment,
                unlockTime = 0.5f,
            }
        );
        var finished = 0;
        lockBox.OnInteractFinishedEvent += (_, _) => finished++;

        // This attempt is made without a bolt and must not finish. It must not settle the one-time
        // requirement either, because then the later uses would leave 3 bolts instead of 2.
        Use(lockBox);
        Assert.Equal(0, finished);

        var bolts = game.Give(ItemIds.Bolts, count: 3);
        Use(lockBox);
        Use(lockBox);
        Assert.Equal((2, leftAfterTwoUses), (finished, bolts.StackCount));
    }

    [Fact]
    public void A_master_key_opens_without_an_item_and_consumes_nothing()
    {
        // The first key is handed to the manager and the second stays with the player. OnTimeOut
        // is a moment that does use up an ordinary required item, so the spare being alive
        // afterwards shows that the master key prevented the payment.
        MasterKeysManager.SubmitAndActivate(game.Give(ItemIds.CellarKey));
        var spare = game.Give(ItemIds.CellarKey);
        var door = Area.Usable(
            Vector3.Right * 2,
            new InteractableBase
            {
                requireItem = true,
                requireItemId = ItemIds.CellarKey,
                whenToUseRequireItem = WhenToUseRequireItemTypes.OnTimeOut,
            }
        );
        var opened = false;
        door.OnInteractFinishedEvent += (_, _) => opened = true;

        Use(door);

        Assert.True(opened && spare.IsAlive());
    }

    [Fact]
    public void A_group_offers_its_active_members_through_its_leader()
    {
        // Neither member gets a collider here. The leader made by Usable below has the trigger
        // sphere, so the members depend on it to be reached.
        InteractableBase absent = Area.Child("absent").Add(new InteractableBase()),
            second = Area.Child("second").Add(new InteractableBase());
        absent.Entity.SetActive(false);
        // The list holds an inactive member and a null ahead of the usable one, so the leader has
        // to pass over both to offer the third.
        Area.Usable(
            Vector3.Right * 2,
            new InteractableBase { interactableGroup = true, otherInterablesInGroup = [absent, null, second] }
        );
        var used = false;
        second.OnInteractFinishedEvent += (_, _) => used = true;

        Use(second);

        Assert.True(used);
    }

    [Fact]
    public void A_box_reveals_its_items_one_by_one_and_spills_what_does_not_fit()
    {
        // Three fixed items go into an inventory of two, and a random count of zero adds nothing
        // to them. The teacup comes last in the list and is therefore the one that does not fit.
        var box = Template
            .Of(
                "Box",
                root =>
                {
                    root.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up / 2 });
                    root.Add(
                        new LootBoxLoader
                        {
                            inventorySize = 2,
                            randomCount = (0, 0),
                            fixedItems = [ItemIds.Radio, ItemIds.Camera, ItemIds.Teacup],
                        }
                    );
                    return root.Add(
                        new InteractableLootbox { finishWhenTimeOut = false, displayNameKey = "UI_Interact" }
                    );
                }
            )
            .Instantiate(Vector3.Right * 6, Quaternion.Identity);
        // Seven seconds let the spilled teacup come to rest. By then its RigidBody has to be gone
        // and its height has to be close to the floor.
        game.StepSeconds(7);
        var spilled = game.The<InteractablePickup>();
        Assert.Equal(ItemIds.Teacup, spilled.ItemAgent.Item!.TypeID);
        Assert.Null(spilled.Entity.Get<RigidBody>());
        Assert.InRange(spilled.Entity.Position.Y, -0.1f, 0.6f);
        // Takes the teacup out of the level, so that the rest of the test deals with the box and
        // its two remaining items.
        spilled.ItemAgent.Item.DestroyTree();

        game.Player.Open<LootView>(box);
        Assert.Equal([false, false], box.Inventory!.Select(item => item.Inspected));
        // The two items are inspected in turn, not together: after 0.8 seconds the first is done
        // and the second is not.
        game.StepSeconds(0.8f);
        Assert.Equal([true, false], box.Inventory!.Select(item => item.Inspected));
        game.StepSeconds(1.1f);

        // At 1.9 seconds after opening (0.8 + 1.1) the interaction itself has ended, yet the loot
        // view has to stay open for the player.
        Assert.False(box.Interacting);
        Assert.IsType<LootView>(View.ActiveView);
    }

    [Fact]
    public void An_item_laid_out_by_the_level_is_reached_above_the_floor_but_drawn_lying_on_it()
    {
        // The patch lies at height 0 and its one point adds no offset, so the heights checked
        // below come from the way the pickup is set up.
        var patch = Area.Child("Ground loot", new Vector3(-4, 0, 3));
        patch.Add(new Points { points = [Vector3.Zero] });
        patch.Add(new LootSpawner { randomGenrate = false, fixedItems = [ItemIds.Camera] });
        game.Step(3);

        var pickup = game.The<InteractablePickup>();
        var model = pickup.Entity.GetInChildren<MeshRenderer>()!;
        Assert.Equal(0.5f, pickup.Entity.Position.Y, 0.01f);
        // The mesh bounds are brought into world space before the lowest point is read, so the
        // model's own offset, turn and scale count. The entity floats at 0.5 while the drawn
        // camera touches 0.
        Assert.Equal(0, model.Mesh!.Bounds.Transformed(model.Entity.LocalToWorld).Min.Y, 0.05f);
    }

    [Fact]
    public void The_choice_menu_stays_up_when_the_player_comes_straight_back()
    {
        var zone = Area.Child("Zone", Vector3.Right * 10);
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        zone.Add(new MultiInteraction { interactables = [zone.Child("choice").Add(new InteractableBase())] });

        // Enters, leaves and enters again with no time stepped in between by the test. If the exit
        // starts a delayed closing of the menu, coming back has to cancel it, which the check a
        // second later would reveal.
        foreach (var place in new[] { zone.Position, Vector3.Zero, zone.Position })
            game.Place(place);
        game.StepSeconds(1);
        Assert.True(MultiInteractionMenu.Instance!.Entity.IsActive);

        game.Place(Vector3.Zero);
        game.StepSeconds(1);
        Assert.False(MultiInteractionMenu.Instance!.Entity.IsActive);
    }

    [Fact]
    public void A_prop_killed_outright_skips_its_damaged_look_and_a_saved_one_stays_broken()
    {
        // Counts runs of the Puff template's build callback. The test compares against a value
        // read after the barrel exists, so runs during setup do not matter.
        var puffs = 0;
        var barrel = Template.Of(
            "Barrel",
            root =>
            {
                var receiver = root.Child("Hits").Add(new DamageReceiver { useSimpleHealth = true });
                receiver.simpleHealth = root.Add(
                    new HealthSimpleBase
                    {
                        dmgReceiver = receiver,
                        team = Teams.all,
                        maxHealthValue = 100,
                    }
                );
                var solid = root.Child("Solid");
                // Starts inactive so that finding it active after Instantiate proves that
                // Breakable switched it on.
                solid.SetActive(false);
                return root.Add(
                    new Breakable
                    {
                        save = true,
                        saveKey = "Barrel",
                        simpleHealth = receiver.simpleHealth,
                        mainCollider = solid,
                        normalVisual = root.Child("Whole"),
                        breakedVisual = root.Child("Staves"),
                        dangerFx = Template.Plain("Puff", _ => puffs++),
                    }
                );
            }
        );
        var first = barrel.Instantiate();
        Assert.True(first.mainCollider!.IsActive);
        var puffsBefore = puffs;

        // One hit of 500 against a maximum of 100 goes straight from full health to dead, so the
        // danger effect has no damaged stage in which to appear.
        first.simpleHealth.dmgReceiver.Hurt(new DamageInfo { damageValue = 500 });

        // The second barrel is created here and never hurt. It shares the save key of the first,
        // so its broken look can come only from the saved state.
        Assert.Equal(puffsBefore, puffs);
        Assert.All(
            [first, barrel.Instantiate()],
            prop =>
                Assert.Equal(
                    (false, true, false),
                    (prop.normalVisual.IsActive, prop.breakedVisual!.IsActive, prop.mainCollider!.IsActive)
                )
        );
    }

    /// <summary>
    /// Starts the interaction and gives it one second, which covers the 0.5 second unlock time used
    /// above. It does not check success, since some callers expect a refusal.
    /// </summary>
    private void Use(InteractableBase target)
    {
        game.Player.InteractWith(target);
        game.StepSeconds(1);
    }
}
