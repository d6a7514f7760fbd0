/*
 * Lays out a container yard with a crane to its south. Stacks turns the letters of Plan into rows
 * of containers, with Stack naming the prop for each letter, and Crossways then fills the gaps by
 * hand with walk-in containers, cover and loot. Those hand-set positions are not worked out from
 * Plan, so a change to the letters has to be checked against them.
 */
namespace Zolmet.Content.Maps.Railway;

/// <summary>A maze of containers behind the gantry crane: short sight lines, and a few doors left open.</summary>
internal static class ContainerStacks
{
    /// <summary>
    /// Distance between neighbouring bays along X. Seven letters to a row, less 3 for the middle
    /// one, put the centres from -18.3 to 18.3, within the 46-wide slabs. A longer row would run
    /// off to the east, as the 3 is fixed.
    /// </summary>
    private const float Bay = 6.1f;

    /// <summary>From north to south. A small letter is one container, a capital two, and a space a way through.</summary>
    private static readonly string[] Plan = ["BRo WgB", "gW r  R", "o b  gw", "r gw b "];

    public static void Describe(Site site)
    {
        site.Plot(Surface.Gravel, 0, 3, 48, 38);
        site.Floor(Flooring.Slabs, 0, 3, 46, 34);
        Stacks(site);
        Crossways(site);
        Crane(site.At(-4, -19));
        site.Place("ContainerStacks", 3, 0);
        // Two of these three packs are chosen, so the yard holds from two to four enemies: the
        // mercenary pair with either other pack makes three or four, and the two smaller packs
        // together make two to four.
        site.SomeOf(
            2,
            site.Pack(1, site.Spawn(3, 2, 3, (2, 2), Enemies.Mercenary)),
            site.Pack(1, site.Spawn(-10, 12, 3, (1, 2), Enemies.Mercenary)),
            site.Pack(1, site.Spawn(-2, -14, 3, (1, 2), Enemies.Militia))
        );
    }

    private static void Stacks(Site site)
    {
        for (var row = 0; row < Plan.Length; row++)
        {
            var z = 17 - 8 * row;
            site.Fence(Freight.BayLine, (-21.5f, z - 1.8f), (21.5f, z - 1.8f));
            for (var bay = 0; bay < Plan[row].Length; bay++)
            {
                // A space gives null and leaves the bay empty. The slight turn comes from a hash
                // of bay and row, so it belongs to the place in the plan: a hash of 0.7 gives 5 *
                // 0.2 = 1.
                if (Stack(Plan[row][bay]) is { } stack)
                    site.Put(stack, Bay * (bay - 3), z, 5 * (Noise.Hash(bay, row) - 0.5f));
            }
        }
    }

    /// <summary>
    /// Case matters, as 'r' and 'R' are different props. A letter without an arm falls through to
    /// null and leaves a gap without any error.
    /// </summary>
    private static Prop? Stack(char letter) =>
        letter switch
        {
            'r' => Cargo.RedContainer,
            'b' => Cargo.BlueContainer,
            'o' => Freight.Orange,
            'g' => Freight.Green,
            'w' => Freight.White,
            'R' => Freight.RedOnGreen,
            'B' => Freight.BlueOnOrange,
            'W' => Freight.WhiteOnRed,
            _ => null,
        };

    private static void Crossways(Site site)
    {
        // Fills the two spaces side by side in the second row of Plan, between bays 3 and 6. The
        // next one stands in the lane between the third and fourth rows.
        OpenContainer(site.At(9.4f, 9), Palette.Teal, YardBoxes.Weapons);
        OpenContainer(site.At(-13, -2.9f), Palette.Purple.Shade(0.8f), YardBoxes.Contraband);
        site.Put(Freight.Forklift, 7, -4, 130);
        site.Put(Freight.SheetedLoad, -6, 9.4f, 80);
        site.Put(Cargo.CrateStack, (0, 17), (18.6f, -7));
        site.Put(Cargo.Pallet, (-1, 4.6f), (12, -3), (-16, 13), (16, 13), (-4, -3));
        site.Put(Cargo.BlueBarrel, (-20, 5), (-19.2f, 4.6f), (20, 4.6f), (8, 14.6f));
        site.Put(Trackside.LightMast, (0, 6.4f), (-14, 5), (14, -3.6f), (10, 13));
        site.Cover(Fences.Roadblock, 6.4f, 3, 20);
        site.Cover(Freight.SheetedLoad, -0.6f, -2.4f, 100);
        site.Breakable(Cargo.Crate, -5, 5, 15);
        site.Breakable(Cargo.Crate, 17, 4.4f, 40);
        site.ExplodingBarrels((-1.8f, 1), (-8, 13.6f), (8, -7));
        site.Box(YardBoxes.Supplies, 19, 12.6f, 90);
        site.Box(YardBoxes.Supplies, -19, 14.6f, chance: 0.6f);
        site.Box(BoxKind.Ammunition, 12, -0.9f, chance: 0.6f);
        site.Strew(0, 3, 24, 150, [.. Ruins.Litter, .. Trackside.Debris, Trackside.DryTuft, Trackside.Fireweed]);
    }

    /// <summary>A container that can be walked into from the east, once the boards are off it.</summary>
    private static void OpenContainer(Site site, Color paint, BoxKind cargo)
    {
        var style = Architecture.Warehouse with
        {
            Wall = paint,
            Trim = paint.Shade(0.7f),
            Floor = Flooring.OldBoards,
            RoofColor = paint,
            Height = 2.2f,
        };
        // The gap is in the east wall, at half the length of 6, which is why the barricade stands
        // at x 3. The box sits at the closed west end, so a new length means moving both.
        var inside = site.Building(style, 6, 2.8f, east: [Opening.Gap()]);
        inside.Box(cargo, -2.2f, 0, -90);
        inside.Breakable(Fences.Barricade, 3, 0, 90);
    }

    private static void Crane(Site site)
    {
        // Reaches 7.5 north of the crane's middle and so runs 4.5 under the edge of the yard's own
        // gravel, leaving no bare strip between them.
        site.Plot(Surface.Gravel, 4, 0, 44, 15);
        site.Put(Freight.Gantry, 0, 0);
        site.Put(Freight.GantryLeg, 0, Freight.GantryReach);
        site.Put(Freight.GantryLeg, 0, -Freight.GantryReach);
        site.Fence(Freight.BayLine, (-14, 5.6f), (20, 5.6f));
        site.Rake(-14, -3, RollingStock.ContainerWagon, RollingStock.FlatWagon);
        site.Rake(16, -3, RollingStock.ContainerWagon);
        site.Place("Gantry", 4, 1);
        site.Put(Vehicles.Truck, 16, 2.6f, 85);
        site.Put(Lamps.Floodlight, 4, 5, 200);
        site.Put(Cargo.CableReel, (-9, 3.6f), (7, -6.6f));
        site.Put(Roadside.TrafficCone, (-4, 0.4f), (3.4f, 3.6f), (-3.6f, 4));
        site.Cover(Fences.Roadblock, 8, 1, 85);
        site.Box(YardBoxes.Tools, -4.4f, -6.6f);
        site.Strew(2, 0, 18, 50, [.. Trackside.Debris, .. Trackside.Weeds]);
    }
}
