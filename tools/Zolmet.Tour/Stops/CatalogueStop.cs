/*
 * Pictures the item catalogue twice: as a sheet of icons, then as models laid out round a
 * character who wears gear and holds a fitted rifle. The sheet is destroyed before the second
 * picture, which it would otherwise cover. Both layouts draw on Shown, which leaves out items
 * without a model.
 */
namespace Zolmet.Tour.Stops;

/// <summary>Every item's tile, and then items as they look on the ground, on the body and in the hand.</summary>
internal sealed class CatalogueStop : ITourStop
{
    private const int ItemsToARow = 17;

    private static IEnumerable<ItemType> Shown => ItemCatalogue.Types.Where(type => type.Model != ItemModel.None);

    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(SceneIds.Developer);
        var sheet = Template.Plain("Icons", AddTiles).Instantiate();
        // AddTiles made one tile for each shown type, so the pairing comes out even. The filter
        // keeps out item tiles that belong to other screens.
        foreach (var (tile, type) in Component.FindEvery<ItemDisplay>().Where(IsOnSheet).Zip(Shown))
            tile.Setup(type.Template.Instantiate());
        game.Step(2);
        guide.Picture("icons");
        sheet.Destroy();

        LayOutAround(game.Character.Entity.Position);
        foreach (var gear in (int[])[ItemIds.MinerHelmet, ItemIds.PlateCarrier, ItemIds.HikingPack])
            game.Give(gear);
        var rifle = game.HandGun().Item;
        foreach (var part in (int[])[ItemIds.Suppressor, ItemIds.Scope, ItemIds.LaserSight, ItemIds.ExtendedMag])
            rifle.TryPlug(game.Give(part));
        game.StepSeconds(0.5f);
        guide.Picture("on-the-ground");

        bool IsOnSheet(ItemDisplay tile) => tile.Entity.IsUnder(sheet);
    }

    private static void AddTiles(Entity root)
    {
        root.AsCanvas(sortOrder: 1000).Scrim();
        var grid = root.Grid(ItemsToARow, ItemWidgets.Side).Stretch().Centered();
        foreach (var _ in Shown)
            grid.ItemTile();
    }

    private static void LayOutAround(Vector3 middle)
    {
        foreach (var (index, type) in Shown.Index())
        {
            // Index 0 lands at column -8, row -3.5, index 16 at column 8, and index 17 starts the
            // next row at -8, -2.5. The whole division is meant: it centres the 17 columns on the
            // middle.
            var cell = new Vector3(index % ItemsToARow - ItemsToARow / 2, 0, index / ItemsToARow - 3.5f);
            type.Template.Instantiate()
                .Drop(middle + Quaternion.Yaw(-30) * cell * 1.3f, createRigidbody: false, default, 0);
        }
    }
}
