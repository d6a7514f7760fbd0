/*
 * Sets up three ruined sites in the yard, each with a price, a pay point and a finished form that
 * starts switched off. Build calls AddSite once per site; AddSite places the ruin, has the
 * matching Raise method fill a separate entity with the finished pieces, and hands both to a
 * ConstructionSite with the key and the cost. The Raise methods share Put for models, and the
 * tower and the mill also use AddComfort for a refill. FlowerBeds and LightPoles hold positions in
 * the root's space, not relative to a site.
 */
using static Zolmet.Content.Items.ItemIds;
using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Progression;

/// <summary>Three ruins round the yard that can be raised again, each of which changes more than its own corner.</summary>
internal static class ConstructionSites
{
    private const float Side = 2.2f;

    private static readonly Spot[] FlowerBeds =
    [
        new(-15.2f, 6.4f, 90),
        new(-18.2f, 3.7f),
        new(-18.4f, 9.4f),
        new(-2.9f, 2.3f),
        new(2.9f, 2.4f),
        new(-7.6f, -7.6f, 110),
        new(1.6f, -6.6f),
    ];

    /// <summary>A string of lights, from the beacon along the south fence and up past the building ground.</summary>
    private static readonly Spot[] LightPoles =
    [
        new(-8, -17.2f),
        new(1.4f, -16.6f),
        new(6.4f, -16.6f),
        new(11.4f, -16.6f),
        new(16.2f, -16.6f),
    ];

    public static void Build(Entity root)
    {
        // The index picks the place from Spots.ConstructionSites and does not follow the order of
        // these calls: the tower takes 1, the windmill 0 and the beacon 2. Reordering that array
        // would swap the sites.
        AddSite(
            root,
            ConstructionIds.WaterTower,
            Spots.ConstructionSites[1],
            new(800, (Planks, 4), (ScrapMetal, 5)),
            SiteModels.FallenTank,
            RaiseWaterTower
        );
        AddSite(
            root,
            ConstructionIds.Windmill,
            Spots.ConstructionSites[0],
            new(2500, (Planks, 6), (Cloth, 8), (Bolts, 6)),
            SiteModels.MillStump,
            RaiseWindmill
        );
        AddSite(
            root,
            ConstructionIds.Beacon,
            Spots.ConstructionSites[2],
            new(5000, (Motor, 1), (Wire, 8), (Battery, 4)),
            SiteModels.BeaconStump,
            RaiseBeacon
        );
    }

    /// <param name="raise">Fills an entity at the Burrow's origin with all that the finished site brings.</param>
    private static void AddSite(
        Entity root,
        string id,
        Spot spot,
        Cost cost,
        Mesh ruinModel,
        Action<Entity, Spot> raise
    )
    {
        var site = root.At(spot, id).Footprint(Side, Side);
        var ruin = site.AddSceneryThatGivesWay(ruinModel);
        // A child of the root and not of the site, because the Raise methods place their pieces in
        // the root's coordinates; under the site, the spot would be applied twice.
        var built = root.Child(id + "Built");
        raise(built, spot);
        built.SetActive(false);

        // The rubble spreads past the ruin's footprint, and seen from behind the stump covers the ground before it, so
        // the site answers from what the player sees of it and from a little further off than a box.
        var payPoint = site.Station(
            new CostTaker { interactTime = 1.5f },
            "Site_" + id,
            markerHeight: 1,
            reach: 2,
            looks: ruinModel.Bounds
        );
        payPoint.onPayedEvent += _ => AudioManager.Post("e_Building_Constructed_Default");
        site.Add(
            new ConstructionSite
            {
                _key = id,
                cost = cost,
                costTaker = payPoint,
                notBuiltGameObjects = [ruin],
                builtGameObjects = [built],
            }
        );
    }

    private static void RaiseWaterTower(Entity built, Spot spot)
    {
        var tower = Put(built, SiteModels.WaterTower, spot);
        AddComfort(tower, "Site_WaterTower_Use", new FillWaterAndFood { water = 1000 }, "e_Drink");
        foreach (var bed in FlowerBeds)
            Put(built, SiteModels.FlowerBed, bed);
    }

    private static void RaiseWindmill(Entity built, Spot spot)
    {
        var mill = Put(built, SiteModels.Windmill, spot).Glow(new(0, 1.3f, 1.7f));
        // The child sits at the hub, so that the sails turn about it and not about the foot of the
        // mill. At 28 degrees a second a full turn takes about 13 seconds.
        var sails = mill.Child("Sails", SiteModels.SailHub);
        sails.AddModel(SiteModels.Sails);
        sails.Add(new Turning { degreesPerSecond = new(0, 0, 28) });
        AddComfort(mill, "Site_Windmill_Use", new FillWaterAndFood { food = 1000 }, "e_Eat");
    }

    private static void RaiseBeacon(Entity built, Spot spot)
    {
        var beacon = Put(built, SiteModels.Beacon, spot).Glow(SiteModels.BeaconLamp, range: 10, strength: 1.6f);
        var shade = beacon.Child("Shade", SiteModels.BeaconLamp);
        shade.AddModel(SiteModels.BeaconShade);
        shade.Add(new Turning { degreesPerSecond = new(0, 50, 0) });

        foreach (var pole in LightPoles)
            Put(built, HomeModels.Pole, pole).Glow(new(0, 2, 0), strength: 0.7f);
        // The beacon goes in as the second hook, between the first pole and the rest, so the order
        // of LightPoles sets the run of the string. Six hooks paired with their successors give
        // five festoons: pole 0 to beacon, beacon to pole 1, and so on to pole 4.
        Spot[] hooks = [LightPoles[0], spot, .. LightPoles[1..]];
        foreach (var (from, to) in hooks.Zip(hooks.Skip(1)))
            built.AddModel(HomeModels.Festoon(from.Position with { Y = 2.3f }, to.Position with { Y = 2.3f }));
    }

    private static Entity Put(Entity parent, Mesh model, Spot spot)
    {
        var piece = parent.At(spot, model.Name);
        piece.AddSceneryThatGivesWay(model);
        return piece;
    }

    private static void AddComfort(Entity piece, string nameKey, FillWaterAndFood refill, string sound)
    {
        var station = piece
            .Child(nameKey)
            .AddUse(new InteractableBase { interactTime = 1 }, nameKey, Bounds.Around(Vector3.Zero, new(Side)));
        piece.Add(refill);
        station.OnInteractStartEvent += (_, _) => AudioManager.Post(sound, piece);
        // Filling hangs on the finish event, while the sound already plays at the start of the
        // interaction.
        station.OnInteractFinishedEvent += (_, _) => refill.Fill();
    }
}
