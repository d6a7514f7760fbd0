/*
 * Fills the ground between the larger places with small scenes and groups of trees. Describe gives
 * each scene a frame at its own spot, so a scene moves as a whole when its At call changes. The
 * points in Copses have no such frame and count from the one Describe is given.
 */
namespace Zolmet.Content.Maps.Orchard;

/// <summary>The copses and small finds between the named places.</summary>
internal static class Wayside
{
    /// <summary>
    /// The order counts as well as the places: the loop in Describe takes size and first tree from
    /// the index, so an entry inserted in the middle changes the copses after it. Adding at the end
    /// leaves the others as they are.
    /// </summary>
    private static readonly (float X, float Z)[] Copses =
    [
        (-30, 2),
        (-16, 1),
        (-56, 8),
        (-30, 38),
        (-12, 42),
        (6, 27),
        (44, 24),
        (56, 16),
        (84, 58),
        (40, 80),
        (-22, 76),
        (-3, 66),
        (-35, -22),
        (-12, -24),
        (38, -18),
        (56, -28),
        (82, -12),
        (56, -46),
        (56, -72),
        (82, -80),
        (22, -84),
        (-18, -58),
        (-18, -80),
        (-50, -82),
        (-82, -50),
        (-50, -32),
    ];

    public static void Describe(Site site)
    {
        Picnic(site.At(-20, 47));
        // The third number turns the whole frame, so tent, log and box keep their arrangement to
        // each other.
        HuntersHide(site.At(-54, 14, -20));
        Roadworks(site.At(75, -21));
        LostLorry(site.At(4, -80));
        Paddock(site.At(58, -36));
        Crossroads(site.At(-10, -69));
        // Size runs 5, 6, 7 and round again, while the first tree cycles through Plants.Woods at
        // that array's own length: copse 4 gets size 6. The remainder keeps the index in range
        // however many copses there are, as long as Woods is not empty.
        for (var i = 0; i < Copses.Length; i++)
            site.Copse(
                Copses[i].X,
                Copses[i].Z,
                5 + i % 3,
                Plants.Woods[i % Plants.Woods.Length],
                Plants.Oak,
                Plants.Birch,
                Plants.Spruce
            );
    }

    private static void Picnic(Site site)
    {
        site.Put(Furniture.Rug, 0, 0, 25);
        site.Put(Plants.CherryTree, -2, 2.4f, scale: 1.25f);
        site.Put(Lamps.Lantern, -0.8f, -0.3f);
        site.Box(BoxKind.Hamper, 0.7f, 0.3f, 25);
        site.Scatter(0, 0, 6, 40, Plants.Daisies, Plants.Buttercups);
    }

    private static void HuntersHide(Site site)
    {
        site.Blot(Surface.Mud, 0, 0, 2.5f);
        site.Put(Roadside.Tent, 0, 2.8f);
        site.Put(Plants.Stump, 2, 0.4f);
        site.Put(Ruins.Bones, -1.2f, -0.6f, 40);
        site.Cover(Plants.Log, 0, -2.4f);
        site.Box(BoxKind.Weapons, -2.2f, 1.2f, -70, chance: 0.6f);
    }

    private static void Roadworks(Site site)
    {
        site.Plot(Surface.Gravel, 0, 0, 10, 7);
        site.Put(Cargo.Pipes, -2.5f, 2, 10);
        site.Put(Cargo.CableReel, 3.6f, 1.8f);
        site.Put(Cargo.Skip, 2, -2.4f, -10);
        site.Put(Lamps.Floodlight, 0.8f, 3, 190);
        site.Put(Roadside.TrafficCone, (-4.5f, -1), (-4, -2.6f), (5, -0.4f));
        site.Breakable(Cargo.Crate, -1.6f, -2.6f, 25);
        site.Box(BoxKind.Toolbox, -1.4f, 0.2f, 10, chance: 0.8f);
        site.Strew(0, 0, 4, 8, Ruins.Rubble, Ruins.Bricks);
    }

    private static void LostLorry(Site site)
    {
        site.Blot(Surface.Mud, 0, 0, 3.5f, opacity: 0.8f);
        site.Put(Vehicles.Truck, 0, 0, -55);
        site.Put(Farmyard.AppleBin, (4, -1), (3.4f, -3.8f));
        site.Box(BoxKind.Supplies, 0.4f, -3, 30);
        site.Strew(3, -2, 3, 14, Plants.Windfalls, Ruins.Boards);
    }

    // Where the orchard track meets the lane south: a cart that lost a wheel, and a wall to duck behind.
    private static void Crossroads(Site site)
    {
        site.Put(Roadside.Signpost, 2.6f, 2.4f, 35);
        site.Put(Roadside.Mailbox, -2.8f, 2.6f, -15);
        site.Cover(Vehicles.Cart, 4.2f, -3.4f, 70);
        // A body's width and more clear of the cart's shafts, where a narrower gap caught whoever walked between them.
        site.Put(Farmyard.AppleBin, 6.8f, -0.9f, 20);
        site.Fence(Fences.DryStone, (-7, -2), (-4.5f, -5.5f), (-1.5f, -7));
        site.Put(Furniture.Bench, -3.6f, 4.6f, 160);
        site.Put(Plants.Stump, -5.2f, 5.4f);
        site.Strew(4.5f, -2.5f, 3, 14, Plants.Windfalls, Ruins.Boards);
        site.Scatter(-4, 4, 4, 30, Plants.Poppies, Plants.Daisies);
    }

    private static void Paddock(Site site)
    {
        // The rails start at (1, -4) and stop at (5, -1), which leaves the south-east corner open,
        // about 5 across. Joining the ends would close the paddock around the spot where the wolf
        // spawns.
        site.Fence(Fences.Rails, (1, -4), (-5, -4), (-5, 4), (5, 4), (5, -1));
        site.Put(Farmyard.Trough, -2, 3);
        site.Put(Farmyard.HayRoll, 3, 2.2f, 30);
        site.Cover(Farmyard.HayBales, -2, -1.4f, 20);
        site.Strew(0, 0, 4, 12, Farmyard.LooseStraw, Ruins.Bones);
        site.Pack(0.5f, site.Spawn(0, 0, 3, (1, 1), Enemies.Wolf));
    }
}
