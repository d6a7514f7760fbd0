/*
 * Lays out the pond corner in the frame its caller gives, so the numbers here are offsets and not
 * positions on the whole map. Describe sets the water, its plants and the loose finds, then passes
 * further shifted frames to Hut and Campsite, whose coordinates count from there.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>A quiet corner: the pond, the angler's hut and somebody's last holiday.</summary>
internal static class PondSide
{
    public static void Describe(Site site)
    {
        // Four overlapping circles make one long pond: the first two centres lie about 3.9 apart,
        // with radii of 5.5 and 6. A circle moved out of its neighbours' reach would become a
        // separate pool.
        site.Pond(-1, 1.5f, 5.5f);
        site.Pond(-4, -1, 6);
        site.Pond(-7.5f, -3.5f, 5.2f);
        site.Pond(-11, -4.5f, 3.8f);
        site.Place("Pond", 7.5f, 3);
        site.Put(Plants.LilyPads, (-1, 3), (1.5f, 0), (-6, 2), (-10, -6), (-7, -3), (-12, -4), (0, -3));
        site.Put(Vehicles.Rowboat, 6.6f, -1, -50);
        site.Put(Furniture.Bench, 4, 8, 30);
        site.Scatter(-4, -2, 13, 170, Plants.Reeds, Plants.Reeds, Plants.Reeds, Rocks.Rock, Plants.Cornflowers);
        site.Scatter(-4, -2, 19, 30, Plants.Birch, Plants.Birch, Plants.Lime);
        site.Box(BoxKind.Stash.SometimesHolding(0.4f, ItemIds.GoldenCarp), -18, -9, chance: 0.5f);
        site.GroundItems(8, 4, 3, ItemIds.Worm, ItemIds.Worm);
        Hut(site.At(-5, 14));
        Campsite(site.At(20, -2));
    }

    private static void Hut(Site site)
    {
        var hut = site.Building(
            Architecture.Shed with
            {
                Wall = Palette.Denim,
                Trim = Palette.Cream,
                RoofColor = Palette.Rust,
            },
            7,
            5,
            east: [Opening.Door(-0.5f)]
        );
        hut.Put(Furniture.Bed, -2.76f, 1.28f);
        hut.Put(Furniture.Stove, 2.88f, 2.01f);
        hut.Put(Furniture.Rug, 0, -0.6f);
        hut.Box(BoxKind.Cupboard, 0, 2.08f);
        // Starts at x 4, half a unit beyond the east wall at 3.5 (half of 7), and at the door's
        // own offset of -0.5, so a moved door needs a moved path.
        site.Path(Surface.Dirt, 1.6f, (4, -0.5f), (9, -1), (14, 0));
        site.Put(Lamps.Post, 4.8f, 1.6f);
        site.Put(Furniture.Keg, 2, -3.02f);
        site.Box(BoxKind.Toolbox, -1, -3.65f, chance: 0.6f);
    }

    private static void Campsite(Site site)
    {
        site.Blot(Surface.Dirt, 0, 0, 3.5f);
        site.Put(Lamps.Campfire, 0, 0);
        site.Put(Roadside.Tent, -0.5f, 4, -10);
        site.Put(Roadside.OrangeTent, 4, 1.5f, 60);
        site.Put(Plants.Log, 0.4f, -2.4f, -10);
        site.Put(Furniture.Chair, -2, 0.6f, -70);
        site.Box(BoxKind.Hamper, 2, 3.4f, 30);
        site.Box(BoxKind.Suitcase, 3.6f, -1.8f, -30, chance: 0.7f);
        site.Pack(0.7f, site.Spawn(-2, 0, 3, (1, 1), Enemies.Scavenger));
    }
}
