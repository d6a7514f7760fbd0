namespace Zolmet.Content.Maps.Orchard;

/// <summary>The scavengers' home among wrecks and containers: the hardest fight on the road, and the farmhouse key.</summary>
internal static class ScrapCamp
{
    public static void Describe(Site site)
    {
        site.Blot(Surface.Dirt, 0, 0, 12);
        site.Blot(Surface.Ash, 0, 0, 2.5f, opacity: 0.7f);
        site.Blot(Surface.Mud, 6, -6, 4, opacity: 0.6f);
        site.Place("ScrapCamp", 0, 3);
        Stockade(site);
        Hearth(site);
        Dump(site.At(7, 24));
        Guards(site);
    }

    /// <summary>
    /// A gunner by the fire and a brawler at the far side of the camp, each at its own post: whoever comes in by
    /// either path meets the gunner first, out of the brawler's hearing, and the brawler comes only once the
    /// newcomer walks on into the camp. The brawler keeps to the blue car's shoulder, off the line from the track
    /// through the fire, where a shot that missed the gunner found him; and to a short beat, as the edge of a wider one
    /// took him within sight of the camp's middle while the gunner was still up. The gunner keeps a short beat too:
    /// on a roamer's wide one he walked off the fire to the brawler's elbow, and the fight with him woke the brawler.
    /// </summary>
    private static void Guards(Site site)
    {
        site.Spawn(0, 0, 2.5f, (1, 1), Enemies.PostedScavenger);
        site.Spawn(6.5f, -9.5f, 1, (1, 1), Enemies.PostedBrawler);
    }

    private static void Stockade(Site site)
    {
        site.Put(Cargo.RedContainer, -6, 9.5f, -15);
        site.Put(Cargo.BlueContainer, 11.5f, 2, 85);
        site.Put(Vehicles.Caravan, 6.5f, 8.5f, 110);
        site.Put(Vehicles.Wreck, -10.5f, -6, -25);
        site.Put(Vehicles.BlueCar, 8.5f, -8.5f, 50);
        site.Put(Vehicles.Wreck, -4, -11.5f, 100);
        site.Fence(Fences.Wire, (-12, 3), (-10.5f, 8));
        site.Fence(Fences.Wire, (-1, -12), (6, -11.5f));
        site.Put(Cargo.Tyres, (-11.5f, -2.8f), (11.4f, -3), (10.6f, -3.8f), (3, 10.5f), (-7.5f, -9.5f));
        site.Cover(Fences.Sandbags, -7.5f, 2.6f, 80);
        site.Cover(Fences.Sandbags, -2, 6.5f, -5);
        site.Cover(Fences.Sandbags, -16, -3, 100);
        site.Cover(Fences.Roadblock, 3, 15, 10);
    }

    private static void Hearth(Site site)
    {
        site.Put(Lamps.Campfire, 0, 0);
        site.Put(Plants.Log, -2.6f, -1.4f, 65);
        site.Put(Furniture.Sofa, 2.8f, 1.2f, 65);
        site.Put(Roadside.OrangeTent, 6.6f, -2.6f, 80);
        site.Put(Furniture.Bedroll, (1, -3.2f), (-0.6f, -3.6f));
        site.Put(Cargo.CrateStack, -6.4f, -5.4f, 20);
        site.Put(Cargo.CableReel, 4.4f, 4.6f);
        site.Put(Lamps.Brazier, -10, 2.6f);
        site.Breakable(Cargo.Crate, -4.6f, -6.8f, 30);
        site.Breakable(Cargo.Crate, 8.8f, 4.8f);
        site.ExplodingBarrels((-4.6f, 4), (4.6f, -6.2f));
        site.Box(BoxKind.Supplies.Holding(ItemIds.FarmhouseKey), 8.6f, 2.2f, 85);
        site.Box(BoxKind.Weapons, -5.6f, 7, -15);
        site.Box(BoxKind.Ammunition, 1.4f, -9, 10);
        site.Box(BoxKind.Locker, 6, 6.4f, 20, chance: 0.6f);
        site.Strew(
            0,
            0,
            13,
            44,
            Ruins.Scrap,
            Ruins.Scrap,
            Ruins.Boards,
            Ruins.Papers,
            Ruins.OilStain,
            Cargo.Tyre,
            Ruins.Bones
        );
    }

    private static void Dump(Site site)
    {
        site.Hazard(Hazard.Gas, 2, 0, 3.5f);
        site.Put(Cargo.GreenBarrel, (1, 1), (1.8f, 1.5f), (3.6f, -1), (0.4f, -1.6f));
        site.Put(Roadside.WarningSign, -2.6f, -2.6f, -25);
        site.Put(Plants.DeadTree, (6, 3), (-1, 5), (7, -4));
        site.Box(BoxKind.Toolbox.Graded(LootTable.Good), 3.2f, 1, 25);
        site.Strew(2, 0, 6, 12, Ruins.Scrap, Ruins.Bones, Cargo.Tyre);
    }
}
