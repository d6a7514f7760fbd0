namespace Zolmet.Content.Maps.Home;

/// <summary>The player's home: an old pump house and its yard.</summary>
public static partial class Burrow
{
    private const float LandSize = 84;

    public static readonly AreaPlan Area = new()
    {
        Id = SceneIds.Burrow,
        Center = Vector3.Zero,
        Size = 52,
        Atmosphere = Atmosphere.Burrow,
        Build = Site.Area(LandSize, Surface.Meadow, Yard.Describe) + Build,
    };

    public static readonly LevelPlan Plan = new()
    {
        Id = SceneIds.Base,
        Kind = LevelKind.Home,
        Areas = [Area],
    };

    private static void Build(Entity root)
    {
        var open = root.Add(new ViewsProxy());
        Camp.Build(root.Child("Camp"));
        PumpHouse.Build(root.Child("PumpHouse"));
        BunkerDoor.Build(root.At(Spots.BunkerDoor, "BunkerDoor"));
        HomeStations.Build(root.Child("Stations"), open);
        MirrorStation.Build(root.At(Spots.Mirror, "Mirror"));

        Neighbours.AddTo(root.Child("Residents"));

        AddTrade(root.Child("Trade"), open);

        ProgressionStations.Build(root.Child("Progression"));
        AddWorkshopMenu(root);
        OfferTillsWithTheirKeepers(root);
    }

    /// <summary>
    /// A keeper stands a step from their till, and both answer from a body's length off, so whichever is nearer
    /// offers the other too and the wheel picks between them: talking to a keeper is never hidden behind the shop.
    /// </summary>
    private static void OfferTillsWithTheirKeepers(Entity root)
    {
        foreach (var merchant in Merchants.All)
        {
            var keeper = StationNamed(root, "Talk_" + merchant.Id);
            keeper.Entity.Add(new OfferedTogether { first = keeper, second = StationNamed(root, merchant.TillKey) });
        }
    }

    private static InteractableBase StationNamed(Entity root, string name) =>
        root.GetAllInChildren<InteractableBase>(includeInactive: true).Single(station => station.Entity.Name == name);

    /// <summary>Offers all the benches at once to whoever stands between them.</summary>
    private static void AddWorkshopMenu(Entity root)
    {
        const float BenchesWithin = 2.5f;
        var aisle = root.At(Spots.Workshop, "Workshop");
        var benches = root.GetAllInChildren<InteractableBase>(includeInactive: true)
            .Where(station => Vector3.Distance(station.Entity.Position, aisle.Position) < BenchesWithin);
        aisle.Add(
            new BoxCollider
            {
                Size = new Vector3(2.4f, 1.2f, 0.6f),
                Center = Vector3.Up * 0.6f,
                IsTrigger = true,
            }
        );
        aisle.Add(new MultiInteraction { interactables = [.. benches] });
    }

    private static void AddTrade(Entity trade, ViewsProxy open)
    {
        TradeStations.Build(trade, open);
        PastimeStations.Build(trade);
    }
}
