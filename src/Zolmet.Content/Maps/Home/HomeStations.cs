using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Maps.Home;

/// <summary>What the player needs between two raids: kit, storage, benches, bed, map, water and a target.</summary>
internal static class HomeStations
{
    public static void Build(Entity root, ViewsProxy open)
    {
        AddStarterKit(root.Furniture(StationModels.KitLocker, Spots.StarterKit, 1.2f, 0.7f));
        AddStorage(root.Furniture(StationModels.Storage, Spots.Storage, 1.9f, 1));
        AddDock(root.Furniture(StationModels.Dock, Spots.Dock, 1.6f, 1.1f), open);
        root.Furniture(StationModels.Workbench, Spots.Workbench, 2, 0.9f).Station(new Workbench(), "Burrow_Workbench");
        root.Furniture(StationModels.RepairBench, Spots.RepairBench, 2, 0.9f)
            .Station("Burrow_RepairBench", open.ShowRepairView);
        root.Furniture(StationModels.Bed, Spots.Bed, 1.35f, 2).Station("Burrow_Bed", open.ShowSleepView);
        root.Furniture(StationModels.MapTable, Spots.MapTable, 2, 2)
            .Glow(new(0.9f, 1.5f, 0), range: 4.5f, strength: 0.6f)
            // On the map itself: the table stands in the open, and a prompt above it would cover whoever stands behind.
            // It is wide and stood round, and seen from behind its top covers much of the ground before it, so it
            // answers from a little further off than a box.
            .Station("Burrow_MapTable", open.ShowMapSelectionView, markerHeight: 0.75f, reach: 2);
        AddPetHouse(root.Furniture(StationModels.PetHouse, Spots.PetHouse, 1.1f, 1));
        AddWell(root.Furniture(StationModels.Well, Spots.Well, 1.5f, 1.4f));
        AddDummy(root.At(Spots.Dummy, "Dummy"));
    }

    private static void AddStarterKit(Entity locker)
    {
        var kit = locker.Station(
            new ItemStarterkit
            {
                items =
                [
                    ItemIds.Satchel,
                    ItemIds.ScrapPistol,
                    ItemIds.Knife,
                    ItemIds.SmallRound,
                    ItemIds.Bandage,
                    ItemIds.Bandage,
                    ItemIds.Biscuit,
                    ItemIds.Water,
                ],
                interactTime = 0.6f,
                notPickedItem = locker.AddModel(StationModels.KitContents).Entity,
                notificationTextKey = "Burrow_StarterKit_Taken",
            },
            "Burrow_StarterKit"
        );
        locker.Add(new NoSpareGear { kit = kit });
        locker.Add(new LoadedSpareGuns { kit = kit });
        locker.Add(new SpareMedicineAtHand { kit = kit });
    }

    private static void AddStorage(Entity chest)
    {
        const string Name = "Burrow_Storage";
        var cells = chest.Child("Cells").Add(new Inventory { displayNameKey = Name });
        var lid = new InteractableLootbox
        {
            inventoryReference = cells,
            displayNameKey = Name,
            needInspect = false,
            showSortButton = true,
            finishWhenTimeOut = false,
            zoomIn = false,
        };
        chest
            .Child("Storage")
            .Add(new PlayerStorage { inventory = cells, interactable = chest.Station(lid, Name, 1.4f, reach: 1) });
    }

    private static void AddDock(Entity pallet, ViewsProxy open)
    {
        pallet.Station("Burrow_Dock", open.ShowStorageDock);
        var counter = pallet.Child("Counter", new Vector3(0.6f, 1.85f, -0.4f));
        var label = counter.Add(new WorldText { FontSize = 0.55f, Color = Theme.Accent });
        counter.Add(new StorageDockCountText { label = label, setActiveFalseWhenCountIsZero = true });
    }

    private static void AddPetHouse(Entity house) =>
        house.Add(new PetHouse { petMarker = house.Child("Straw", new Vector3(0, 0, 1.2f)) });

    private static void AddWell(Entity well)
    {
        var refill = well.Add(new FillWaterAndFood { water = 1000 });
        // Its roof stands above a body's height, and seen from behind covers much of the ground before it, so it
        // answers from a little further off than a box.
        var bucket = well.Station(
            "Burrow_Well",
            (() => DrinkAndSaySo(refill)) + well.Emitter(Deeds.DrinkAtWell),
            markerHeight: 1.7f,
            reach: 2
        );
        bucket.interactTime = 1;
        bucket.OnInteractStartEvent += (_, _) => AudioManager.Post("e_Drink", well);
    }

    // A full water bar does not move, so a drink would go unseen: the player says what it gave, or that none was needed.
    private static void DrinkAndSaySo(FillWaterAndFood refill)
    {
        if (CharacterMainControl.Main is not { } player)
            return;
        var before = player.CurrentWater;
        refill.Fill();
        var gained = (int)MathF.Round(player.CurrentWater - before);
        var text =
            gained > 0
                ? "Burrow_Well_Drunk".ToPlainText().Format(new { amount = gained })
                : "Burrow_Well_NotThirsty".ToPlainText();
        player.PopText(text);
    }

    private static void AddDummy(Entity stand)
    {
        stand.Footprint(0.3f, 0.3f, GameLayers.Barrier);
        var straw = stand.AddModel(StationModels.Dummy);
        var target = stand.Child("Target");
        target.Layer = GameLayers.DamageReceiver;
        target.Add(new BoxCollider { Size = new Vector3(0.6f, 1.3f, 0.6f), Center = Vector3.Up * 0.65f });
        var health = target.Add(
            new Health
            {
                team = Teams.all,
                defaultMaxHealth = 10_000,
                showHealthBar = false,
            }
        );
        target.Add(new DamageReceiver { health = health });
        stand
            .Add(
                new HurtVisual
                {
                    renderers = [straw],
                    hitFX = CombatEffects.StrawHit,
                    hurtCoolSpeed = 4,
                }
            )
            .SetHealth(health);

        // A bare row of digits says nothing, so the meter says what it counts under its number. Both hang over the
        // dummy's helmet, where they cover neither it nor the sand that it stands on.
        var meter = stand.Child("Damage per second", Vector3.Up * 2.9f);
        meter.Add(new DPSDisplayer { dpsText = meter.Add(new WorldText { FontSize = 0.42f, Color = Theme.Accent }) });
        var caption = meter.Child("Caption", Vector3.Down * 0.85f);
        caption.Add(
            new TextLocalizor
            {
                key = "Burrow_Dummy_Meter",
                text = caption.Add(new WorldText { FontSize = 0.2f, Color = Theme.Text }),
            }
        );

        var reportHit = stand.Emitter(Deeds.HitDummy);
        health.OnHurt += _ =>
        {
            health.SetHealth(health.MaxHealth);
            reportHit();
        };
    }
}
