/*
 * Builds the storage dock's view: a window with a short note, a scrolling list and a placeholder
 * for when the list is empty. StorageDock is given all of these, along with an inactive row made
 * by Parcel, which serves as the template for its entries.
 */
namespace Zolmet.Content.Screens.Items;

/// <summary>The list of parcels that came home while the storage was full.</summary>
internal static class DockScreen
{
    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("StorageDock");
        var window = view.Window("UI_Dock_Title", 760, Icons.Crate).Height(780);
        window.Body.Paragraph("UI_Dock_About");
        var list = window.Body.ScrollList();
        view.Entity.Add(
            new StorageDock
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                entryTemplate = list.Content.Entity.Nest("Parcel", Parcel).Inactive(),
                placeHolder = list.Placeholder("UI_Dock_Empty", Icons.Crate).Stretch(),
            }
        );
    }

    private static StorageDockEntry Parcel(Entity root)
    {
        root.AsRow(Theme.WideGap).Pad(new Edges(Theme.Gap, Theme.Gap, Theme.Padding, Theme.Gap)).Backed(Theme.Card);
        // Require finds the Image that Backed has just added, so the backing must come first. The
        // tile, the text and the button are made in the order of these assignments, which is also
        // their order from left to right.
        return root.Add(
            new StorageDockEntry
            {
                bgImage = root.Require<Image>(),
                itemDisplay = root.ItemTile(),
                text = root.Text().Tinted(Theme.Muted).Grow(),
                button = root.Button("UI_Dock_Take", Icons.Drop),
                colorNormal = Theme.Card,
                colorFull = Color.Hex(0x4A282C),
                textKeyNormal = "UI_Dock_Ready",
                textKeyInventoryFull = "UI_Dock_StorageFull",
            }
        );
    }
}
