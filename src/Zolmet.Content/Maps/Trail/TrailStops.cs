using Marks = Zolmet.Content.Maps.Trail.FirstSteps.Marks;

namespace Zolmet.Content.Maps.Trail;

/// <summary>What stands along the first walk, from the night's camp to the way out, and who waits there.</summary>
internal static class TrailStops
{
    private const float SpeechHeight = 1.7f;

    /// <summary>The seconds after which the barricade falls by itself, for a player who has lost the means to shoot it.</summary>
    private const float BarricadeLife = 90;

    /// <summary>How far the flames at the burnt cottage reach from their middle.</summary>
    public const float FlamesRadius = 1.3f;

    private static readonly LootTable NothingElse = new((0, 0));

    /// <summary>Flames to learn the roll on: they sting, so that the roll is worth it, but a few tries cost little.</summary>
    private static readonly Hazard Smoulder = Hazard.Embers with { Damage = 1, Interval = 1 };

    public static void Describe(Site site)
    {
        Camp(At(Marks.Camp));
        Avenue(site.At(2, -34));
        Layby(At(Marks.Crate));
        Roadblock(At(Marks.Barricade));
        BurntCottage(At(Marks.Embers));
        AidPost(At(Marks.MedicineChest));
        Orchard(At(Marks.Exit));

        Site At(Vector3 mark) => site.At(mark.X, mark.Z);
    }

    private static void Camp(Site site)
    {
        site.Blot(Surface.Dirt, -0.6f, 0.4f, 3.4f);
        site.Start("Camp", 0, 0);
        site.Put(Lamps.Campfire, -1.8f, 1.2f);
        site.Put(Roadside.OrangeTent, -2.6f, 4.8f, -15);
        site.Put(Furniture.Bedroll, -1.6f, -1.4f, 70);
        site.Put(Plants.Log, -4, 0.6f, 75);
        site.Put(Vehicles.Cart, 4.8f, -1.4f, 30);
        site.Put(Cargo.Sacks, 3.4f, -3.4f, 10);
        site.Put(Plants.CherryTree, 0.6f, 7.4f, scale: 1.3f);
        site.Pond(-10, 2, 4.2f);
        site.Pond(-12, 6, 3.6f);
        site.Put(Plants.LilyPads, (-9, 1), (-11, 3.6f), (-8.4f, 3.6f), (-12.4f, 6.6f));
        site.Scatter(-10.5f, 3.5f, 8, 110, Plants.Reeds, Plants.Reeds, Rocks.Rock, Plants.Cornflowers);
        site.Put(Roadside.Signpost, 7, 8.6f, -20);
        site.Resident(Residents.Xavier, 0.3f, 2.6f, yaw: 185).Says("Trail_Xavier", site.Trigger(2, 4.5f, 40, 1));
    }

    private static void Avenue(Site site)
    {
        site.Place("Avenue", 0, 0, isSecret: true);
        site.Fence(Fences.Rails, (-4.4f, -8), (-4.4f, 8));
        site.Fence(Fences.Pickets, (4.6f, -8), (4.6f, 8));
        site.Put(Plants.CherryTree, (-3.2f, -6), (-3.2f, 0.5f), (-3.2f, 7));
        site.Plot(Surface.Stubble, -9.5f, 0, 8, 15);
        site.Put(Farmyard.Scarecrow, -8, 2, -20);
        site.Rows(-9.5f, 0, 8, 15, (0.8f, 0.8f), Plants.Wheat);
        site.Plot(Surface.Soil with { KeepsClear = false }, 9, 0, 6.5f, 15);
        site.Rows(6.8f, 0, 1.4f, 14, (1.2f, 1.1f), Plants.Sunflower);
        site.Rows(10.4f, 0, 3, 14, (1.4f, 1.4f), Plants.Pumpkin, Plants.Cabbage, Plants.Cabbage);
        site.Put(Farmyard.Wheelbarrow, 5.6f, 10, 60);
        site.Put(Farmyard.Beehive, (-6.6f, 10.2f), (-8.4f, 10.6f));
    }

    private static void Layby(Site site)
    {
        site.Blot(Surface.Dirt, -1.4f, 0.6f, 4);
        site.Place("Layby", 1.6f, -1.6f, isSecret: true);
        site.Put(Vehicles.Truck, -4.4f, 3, -35);
        site.Put(Cargo.CrateStack, -4.6f, -2, 20);
        site.Put(Cargo.Tyres, -6.4f, -0.6f);
        site.Put(Roadside.Stall, 8.4f, 4.4f, 25);
        site.Put(Farmyard.AppleBin, 10.6f, 1.4f, 10);
        site.Put(Lamps.Post, 0.6f, 4.6f);
        site.Put(Plants.Oak, -1.6f, 9, scale: 1.2f);
        site.Strew(-2, 1, 4.5f, 12, Ruins.Boards, Ruins.Papers, Plants.Windfalls);
        site.Box(Only(BoxKind.Supplies, ItemIds.ScrapPistol, ItemIds.SmallRound, ItemIds.CookingPot), 0, 0, -15);
        site.Resident(Residents.Orange, -0.8f, 2.2f, yaw: 150).Says("Trail_Orange", site.Trigger(3, -5, 40, 1));
    }

    private static void Roadblock(Site site)
    {
        site.Place("Roadblock", 0, -5, isSecret: true);
        site.Blot(Surface.Dirt, 0, -2.5f, 3.5f);
        site.Fence(Fences.DryStone, (-8, 0), (-1.9f, 0));
        site.Fence(Fences.DryStone, (1.9f, 0), (8, 0));
        site.Put(Rocks.Crag, (-8.6f, 0.6f), (8.8f, 0.4f));
        site.Put(Roadside.WarningSign, -3, -1.2f, -15);
        site.Put(Farmyard.HayBales, -4.6f, -5, 20);
        site.Put(Farmyard.Woodpile, 5, -1.6f);

        var barrel = site.Breakable(Cargo.FuelBarrel, 0, -0.8f, health: 24);
        Destructibles.MakeExplosive(barrel);
        barrel.simpleHealth.OnHurtEvent += damage => SayHit(barrel.Entity, damage);
        Breakable[] heap =
        [
            barrel,
            site.Breakable(Fences.Barricade, -0.95f, 0),
            site.Breakable(Fences.Barricade, 0.95f, 0),
        ];
        foreach (var piece in heap)
            piece.simpleHealth.OnDeadEvent += _ => Collapse(heap);

        var approach = site.Trigger(0, -4, 30, 8);
        var rot = new TimelinePlayer { Timeline = new Timeline().At(BarricadeLife, () => Collapse(heap)) };
        approach.DoOnTriggerEnter += approach.Entity.Add(rot).Play;
    }

    private static void BurntCottage(Site site)
    {
        site.Place("Embers", 0, -3.5f, isSecret: true);
        site.Blot(Surface.Ash, -3, 0, 4, opacity: 0.8f);
        // The walls end well short of the trail's edge, and nothing grows in the way round their ends: run on into
        // the edge, a wall stopped a roll along it in a corner that looked open, and the only way on was back through
        // the flames. The stove stands flush against the wall, as a gap behind it narrower than a body only catches.
        site.Fence(Ruins.BrokenBrickWall, (-5.1f, 0), (-1.9f, 0));
        site.Fence(Ruins.BrokenBrickWall, (1.9f, 0), (5.1f, 0));
        site.KeepSceneryOff((-8, 0), (-5.1f, 0));
        site.KeepSceneryOff((5.1f, 0), (8, 0));
        site.Put(Furniture.Stove, -4.4f, -0.58f);
        site.Put(Plants.DeadTree, -4.6f, 3);
        site.Hazard(Smoulder, 0, 0, FlamesRadius);
        for (var flame = -2; flame <= 2; flame++)
            site.Child("Flame", flame * 0.7f, flame % 2 * 0.3f).AddFire(0.1f);
        site.Strew(0, 0, 5, 22, Ruins.Bricks, Ruins.Boards, Ruins.Scorch);
        // The nearer maple's trunk stands in the trail's edge: a hand's breadth inside it, it caught a walk along it.
        site.Put(Plants.Maple, (-6.8f, -5), (-7.5f, 7));
        site.Strew(0, 3, 12, 120, Plants.FallenLeaves);
        site.Scatter(0, 3, 12, 30, Plants.AutumnBush, Plants.Mushrooms);
    }

    private static void AidPost(Site site)
    {
        site.Place("AidPost", -1.8f, -1.4f, isSecret: true);
        site.Blot(Surface.Dirt, 1.4f, 1, 3);
        site.Put(Roadside.Tent, 3.4f, 4, 25);
        site.Put(Farmyard.WashingLine, -9, 3, -20);
        site.Put(Farmyard.Well, -7, -1.4f);
        site.Put(Furniture.Bedroll, 3.4f, 0, 20);
        site.Put(Plants.Copperbeech, 7, 7);
        site.Box(Only(BoxKind.Medicine, ItemIds.Bandage, ItemIds.Bandage), 0, 0, 15);
        site.Resident(Residents.Bob, 0.6f, 1.8f, yaw: 205).Says("Trail_Bob", site.Trigger(-4, -6, 40, 1));
    }

    private static void Orchard(Site site)
    {
        site.Exit("Burrow", 0, 0);
        site.Put(Farmyard.Windpump, -6.6f, 4.6f, 20);
        site.Put(Farmyard.Trough, -6.6f, 1.6f, 10);
        site.Put(Roadside.Signpost, 3.4f, 3.4f, 10);
        site.Put(Farmyard.AppleBin, 5.4f, -4.6f, -15);
        site.Put(Farmyard.Ladder, 8, -6.4f, 30);
        site.Put(Plants.AppleTree, (8, -4), (8.6f, 2), (9, -10), (-7, -5), (-9, -11), (-10.5f, -1), (5, 7));
        site.Strew(0, -4, 12, 40, Plants.Windfalls);
        site.GroundItems(3.5f, -8, 1.5f, ItemIds.Apple);
        site.Resident(Residents.Jeff, 3.8f, -2.6f, yaw: 215).Says("Trail_Jeff", site.Trigger(0, -9, 40, 1));
    }

    private static BoxKind Only(BoxKind kind, params int[] itemIds) =>
        kind.Holding(itemIds) with
        {
            Table = NothingElse,
        };

    /// <summary>The lesson's barrel answers each of the player's hits in words, for one who cannot yet read the flash.</summary>
    private static void SayHit(Entity barrel, DamageInfo damage)
    {
        if (damage.IsFromMainCharacter)
            PopText.Pop("Lesson_Shoot_Hit".ToPlainText(), barrel.Position + Vector3.Up * 1.4f, Theme.Accent, 1.3f);
    }

    private static void Collapse(Breakable[] heap)
    {
        foreach (var health in heap.Select(piece => piece.simpleHealth).Where(health => health.HealthValue > 0))
            health.dmgReceiver.Hurt(
                new DamageInfo { damageValue = health.maxHealthValue, damagePoint = health.dmgReceiver.Entity.Position }
            );
    }

    private static Entity Resident(this Site site, Template model, float x, float z, float yaw)
    {
        site.Block(GameLayers.Barrier, x, z, 0.5f, 0.5f);
        var resident = site.Child("Resident", x, z, yaw);
        resident.Nest(model);
        return resident;
    }

    private static void Says(this Entity resident, string textKey, OnTriggerEnterEvent cue)
    {
        cue.triggerOnce = true;
        cue.DoOnTriggerEnter += resident.Add(new DialogueBubbleProxy { textKey = textKey, yOffset = SpeechHeight }).Pop;
    }
}
