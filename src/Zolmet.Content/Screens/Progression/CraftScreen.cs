/*
 * Builds the crafting view: a window with the list of formulas, and a panel beside it for the
 * chosen one. The panel's details, loading spinner and placeholder are stacked in one area, and
 * CraftView receives a separate fade group for each, so that it can bring up one and hide the
 * others. Row supplies the inactive template for the list's entries.
 */
namespace Zolmet.Content.Screens.Progression;

/// <summary>The formulas of a crafting station, and the chosen one's result and cost.</summary>
internal static class CraftScreen
{
    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Craft");
        var window = view.Window("UI_Craft_Title", 640, Icons.Hammer);
        window.Extras.Money();
        var list = window.Body.ScrollList().Content.Entity;

        // A plain area and not a column, so that its children can overlap at full size.
        var pages = view.Columns.Panel().Expand().Width(ItemSheets.Width).Area("Pages").Expand();
        var details = pages.Column(Theme.WideGap).Stretch();
        var sheet = details.ItemSheet(preview: true);
        details.Divider();
        var cost = details.CostList(columns: 3);
        var craft = details.PrimaryButton("UI_Craft_Make", Icons.Hammer);
        var loading = pages.Overlay("Loading");
        loading.Spinner().Pin(Align.Center);

        // When crafting is not possible the button stays in place and its image drops to 35%
        // opacity.
        view.Entity.Add(
            new CraftView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                listEntryTemplate = list.Nest("Formula", Row).Inactive(),
                detailsFadeGroup = details.Fading(),
                loadingIndicator = loading.Fading(),
                placeHolderFadeGroup = pages.Placeholder("UI_Craft_Choose", Icons.Hammer).Stretch().Fading(),
                detailsDisplay = sheet,
                costDisplay = cost,
                craftButton = craft,
                buttonImage = craft.Entity.Require<Image>(),
                crafableColor = Color.White,
                notCraftableColor = Color.White.WithAlpha(0.35f),
                notificationFormatKey = "UI_Craft_Made",
            }
        );
    }

    /// <summary>
    /// The picture is created before the text, which puts it first in the row. The frame is clear
    /// until the entry is selected.
    /// </summary>
    private static CraftView_ListEntry Row(Entity root)
    {
        root.AsRowButton();
        return root.Add(
            new CraftView_ListEntry
            {
                icon = root.Picture(side: 72),
                nameText = root.Text().Bold().Grow(),
                background = root.Frame(Theme.Accent),
                normalColor = Color.Clear,
                selectedColor = Theme.Accent,
            }
        );
    }
}
