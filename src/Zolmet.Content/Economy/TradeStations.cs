using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Economy;

/// <summary>Where money changes hands in the Burrow: the shops, the black market, the mining rig and the shrine.</summary>
internal static class TradeStations
{
    public static void Build(Entity root, ViewsProxy open)
    {
        AddShop(root, Merchants.Jeff, Spots.Jeff);
        AddShop(root, Merchants.Orange, Spots.Orange);
        AddShop(root, Merchants.Bob, Spots.Bob);
        AddBlackMarket(root.Furniture(TradeModels.Cart, Spots.BlackMarket, 2.8f, 1.6f), open);
        AddMiningRig(root.Furniture(TradeModels.Rig, Spots.MiningRig, 2.7f, 1.3f), open);
        AddShrine(root.Furniture(TradeModels.Shrine, Spots.LotteryShrine, 2.3f, 1.5f));
    }

    // The till stands at the end of the stall, so that it and its keeper are never both in reach. Its prompt says
    // what it is for, since the keeper beside it only talks, and the map names the shop where the till stands. It is
    // set beside the end of the stall, flush with its front and its end: a gap there narrower than a body looks open
    // and only catches, and a till standing out in front of the counter made a nook by the keeper that held a walk.
    // Behind it an unseen block fills the rest of the stall's end, so that the stall's back runs on straight past
    // it: the nook a body wide there held whoever came round the till or along the back.
    private static void AddShop(Entity root, Merchant merchant, Spot keeper)
    {
        var till = root.Furniture(TradeModels.Till, keeper.Offset(right: -1.85f, forward: -0.95f), 0.6f, 0.6f);
        till.Find("Body")!.Add(new BoxCollider { Size = new(0.6f, 1.2f, 0.7f), Center = new(0, 0.6f, -0.65f) });
        var shop = till.Child("Shop").Add(merchant.CreateShop());
        till.Station(merchant.TillKey, shop.ShowUI, markerHeight: 0.9f);
        till.Add(new SimplePointOfInterest { icon = Icons.Shop, displayName = shop.DisplayNameKey });
    }

    private static void AddBlackMarket(Entity cart, ViewsProxy open)
    {
        cart.Glow(new(-1, 1.4f, 1.1f), strength: 0.7f).Child("Market").Add(CreateBlackMarket());
        cart.Add(new SimplePointOfInterest { icon = Icons.Shop, displayName = "BlackMarket_Title" });
        // Its shafts and awning stand out past its wheels, and a player walks up to those; it stands taller than anyone,
        // and seen from behind covers much of the ground before it, so it answers from a little further off than a box.
        var demands = cart.Station(
            "BlackMarket_Demands_Prompt",
            open.ShowBlackMarket_Demands,
            markerHeight: 1.9f,
            reach: 2,
            looks: TradeModels.Cart.Bounds
        );
        // The second choice has no reach of its own: found by itself, it would be offered alone, without the first.
        var supplies = cart.Child("BlackMarket_Supplies_Prompt")
            .Add(new InteractableBase { InteractName = "BlackMarket_Supplies_Prompt" });
        supplies.OnInteractFinishedEvent += (_, _) => open.ShowBlackMarket_Supplies();
        demands.interactableGroup = true;
        demands.otherInterablesInGroup = [supplies];
    }

    // It deals in nothing that the shops sell, or their shelves could be carried over to it at a profit.
    private static BlackMarket CreateBlackMarket() =>
        new()
        {
            timeToRefresh = TimeSpan.FromMinutes(30).Ticks,
            tags = new(
                (ItemTags.Material, 5),
                (ItemTags.Valuable, 3),
                (ItemTags.Electronics, 3),
                (ItemTags.Formula, 1),
                (ItemTags.Key, 0.5f)
            ),
            excludeTags = [ItemTags.Special],
            qualities = new((1, 4), (2, 4), (3, 3), (4, 1)),
            demandAmountRand = new((1, 3), (2, 3), (3, 1)),
            demandFactorRand = new((0.8f, 3), (1, 3), (1.3f, 2), (2, 1)),
            demandBatchCountRand = new((1, 4), (2, 1)),
            supplyAmountRand = new((1, 2), (2, 3), (4, 2)),
            supplyFactorRand = new((0.8f, 1), (1.3f, 2), (1.6f, 3), (2, 2)),

            // A supply's row does not show its batches, so it has only one.
            supplyBatchCountRand = new((1, 1)),
        };

    private static void AddMiningRig(Entity rig, ViewsProxy open)
    {
        rig.Station("Item_MiningRig", open.ShowBitcoinView, markerHeight: 2);
        rig.Child("Miner").Add(new BitcoinMiner { minerItemID = ItemIds.MiningRig, coinItemID = ItemIds.Coin });
        rig.AddLamp(new(0.3f, 1.5f, 0.8f), PropEffects.Cold, range: 3.5f, byDay: 0.2f);

        var rack = rig.Child("Rack", new Vector3(0.3f, 0.84f, 0.14f));
        rack.LocalRotation = Quaternion.Euler(45, 0, 0);
        var bays = ItemCatalogue.Of(ItemIds.MiningRig).SlotKeys.Select((key, index) => AddBay(rack, key, index));
        rack.Add(new MiningMachineVisual { cardsDisplay = [.. bays] });
    }

    private static MiningMachineCardDisplay AddBay(Entity rack, string name, int index)
    {
        const int BaysInARow = 3;
        var (row, column) = Math.DivRem(index, BaysInARow);
        var bay = rack.Child(name, new Vector3((1 - column) * 0.58f, 0, (row - 0.5f) * 0.56f));
        bay.AddModel(TradeModels.Bay);

        // An empty bay also asks for the normal card's shape, so the cards hang under what shows only when it is filled.
        var filled = bay.AddModel(TradeModels.BayLit).Entity.Inactive();
        return bay.Add(
            new MiningMachineCardDisplay
            {
                activeVisual = filled,
                deactiveVisual = bay.AddModel(TradeModels.BayDark).Entity,
                normalGPU = filled.AddModel(TradeModels.Card).Entity,
                potatoGPU = filled.AddModel(TradeModels.Potato).Entity,
            }
        );
    }

    private static void AddShrine(Entity shrine)
    {
        int[] fillers =
        [
            ItemIds.Bandage,
            ItemIds.Biscuit,
            ItemIds.Spoon,
            ItemIds.Teacup,
            ItemIds.Bolts,
            ItemIds.OldBoot,
            ItemIds.Apple,
            ItemIds.AlarmClock,
            ItemIds.Soda,
            ItemIds.DuctTape,
        ];
        var lottery = new DeathLottery
        {
            requireTags = [ItemTags.Weapon, ItemTags.Helmat, ItemTags.Armor, ItemTags.Backpack],
            excludeTags = [ItemTags.Special, ItemTags.DontDropOnDead],
            dummyItems = new(fillers.Select(id => (new DeathLottery.dummyItemEntry(id), 1f))),
            costs = [new(new Cost(200)), new(new Cost(600))],
        };
        shrine.Glow(new(0, 1.1f, 0.7f), range: 3.6f, strength: 0.7f).Child("Lottery").Add(lottery);
        shrine.Station(
            new DeathLotteryInteractable { deathLottery = lottery },
            "DeathLottery_Title",
            markerHeight: 2.2f
        );
    }
}
