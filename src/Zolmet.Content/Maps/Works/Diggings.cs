/*
 * Lays one cave passage running north from the Adit start to the Drift exit, with three side paths
 * leading west into the plant. Everything is placed in the frame Describe receives, with no moved
 * frames. Supplies, cover and guards sit along the passage, and the lift leads to WorksYard.
 */
namespace Zolmet.Content.Maps.Works;

/// <summary>The zolmite cave along the east of the plant: the long way round the gas.</summary>
internal static class Diggings
{
    public static void Describe(Site site)
    {
        site.Path(Surface.Mud, 3.4f, (34, -32), (33, -14), (35, 2), (32, 18), (34, 30));
        // The side paths end on floor edges laid by MachineHalls and InnerPlant: x = 26 for
        // Boilers, then x = 26 for GasGallery and x = 18 for CoreHall. Resizing or moving those
        // floors means moving these ends too.
        site.Path(Surface.Mud, 2.4f, (33, -8), (26, -7.5f));
        site.Path(Surface.Mud, 2.4f, (34, 3), (26, 3));
        site.Path(Surface.Mud, 2.4f, (32, 18), (18, 19));
        site.Fence(Minerals.Tramway, (34, -27), (33.4f, -14), (34.4f, 2), (32.6f, 18), (33.4f, 26));
        site.Place("Diggings", 31, 17);
        site.Start("Adit", 34, -33);
        site.Exit("Drift", 35, 31);
        site.Shaft("Cage", Machinery.LiftCage, "Use_LiftUp", SceneIds.WorksYard, 38.5f, -22);
        site.Pond(39, 9, 2.6f);
        site.Put(
            Minerals.Seam,
            (29, -28),
            (38.5f, -31),
            (37.5f, -13),
            (29, -2),
            (40, -2),
            (28, 12),
            (38, 18),
            (21.5f, 13),
            (28.5f, 25),
            (29, -15),
            (40, 26)
        );
        site.Put(Rocks.CaveRock, (24, 24), (38, -7));
        site.Put(Lamps.Lantern, (32, -24), (28, -9.4f), (20, 21));
        site.Put(Cargo.Planks, 29.5f, -35, 20);
        site.Cover(Minerals.Tub, 33.8f, -6, 86);
        site.Cover(Minerals.Tub, 33.4f, 11, 96);
        site.Cover(Cargo.Planks, 25, 16, 80);
        site.Box(WorksStyle.Samples, 41, 2.5f, 90);
        site.Box(WorksStyle.Tools, 27.4f, -25, -90);
        site.Box(BoxKind.Stash.Graded(LootTable.Rich), 20, 10);
        site.Pack(1, site.Guards(33, 8, 4, (1, 2), Enemies.Stoker, Enemies.Sentry));
        site.ScatterEverywhere(
            4200,
            Minerals.Shards,
            Minerals.Shards,
            Rocks.Rock,
            Rocks.Pebbles,
            Rocks.Grit,
            Plants.Glowcaps
        );
    }
}
