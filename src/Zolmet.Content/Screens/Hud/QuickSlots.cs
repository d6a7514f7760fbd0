/*
 * Builds two rows from the same list, Keys.QuickSlots. For the dock, AddTo makes one Slot per key
 * at once and hands them to ItemShortcutPanel in key order. For the inventory, QuickSlotEditor
 * makes only the key caps itself and gives ItemShortcutEditorPanel an inactive EditorTile as the
 * template for its tiles.
 */
namespace Zolmet.Content.Screens.Hud;

/// <summary>The four quick slots: the row in the dock that uses them, and the row in the inventory that fills them.</summary>
public static class QuickSlots
{
    public const float Side = ItemWidgets.Side;

    /// <summary>The row of tiles on which items are dropped to put them into a quick slot.</summary>
    public static ItemShortcutEditorPanel QuickSlotEditor(this IHasEntity parent)
    {
        var root = parent.Column(4).Named("QuickSlotEditor");
        var tiles = root.Row();
        // Caps and tiles are separate rows, so a cap stands under its tile only because both are
        // ItemWidgets.Side wide and the rows are spaced alike.
        var caps = root.Row();
        foreach (var key in Keys.QuickSlots)
            caps.Area().Size(ItemWidgets.Side, 30).Cap(key);
        return root.Add(new ItemShortcutEditorPanel { entryTemplate = tiles.Nest("QuickSlot", EditorTile).Inactive() });
    }

    internal static void AddTo(Entity dock)
    {
        var row = dock.Row().Named("QuickSlots");
        row.Add(new ItemShortcutPanel { buttons = [.. Keys.QuickSlots.Select(key => Slot(row, key))] });
    }

    private static ItemShortcutButton Slot(Entity row, KeyName key)
    {
        var root = row.Area($"QuickSlot{key.Keyboard}").Size(Side).Backed(Theme.HudGlass).Rimmed().TakesPointer();
        // The item tile ignores the pointer, so that presses reach the slot beneath it.
        var button = new ItemShortcutButton
        {
            itemDisplay = root.ItemTile().Stretch().IgnoresPointer().Inactive(),
            notInteractableIndicator = root.Swatch(Theme.Scrim, Theme.ControlRadius).Stretch().Inactive().Entity,
            usingIndicator = root.Frame(Theme.Accent).Inactive().Entity,
            denialIndicator = root.Swatch(Color.Clear, Theme.ControlRadius).Stretch(),
            denialColor = Theme.Bad,
        };
        root.Cap(key).Pin(Align.Top, y: 14);
        return root.Add(button);
    }

    private static ItemShortcutEditorEntry EditorTile(Entity root)
    {
        root.AsCell(ItemWidgets.Side);
        return root.Add(
            new ItemShortcutEditorEntry
            {
                itemDisplay = root.ItemTile().Stretch(),
                hoveringIndicator = root.Frame(Theme.Text.WithAlpha(0.6f), 2).Entity,
            }
        );
    }
}
