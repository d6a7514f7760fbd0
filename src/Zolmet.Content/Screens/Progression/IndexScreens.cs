/*
 * Builds two index tabs of the same shape, one for keys and one for formulas: a window with a grid
 * of cards, and a panel describing the selected card. Both take their panel from Page.AddTo and
 * their card's look from AsCard, and differ in the view components they fill in. The cards learn
 * of the selection by asking the view's static Instance, through the SelectionMark that AsCard
 * attaches.
 */
namespace Zolmet.Content.Screens.Progression;

/// <summary>The tabs that list every key and every formula, known or not.</summary>
internal static class IndexScreens
{
    public static void AddTo(Entity tabbedViews)
    {
        AddKeys(tabbedViews.ViewFrame("KeyIndex"));
        AddFormulas(tabbedViews.ViewFrame("FormulaIndex"));
    }

    private static void AddKeys(ViewParts view)
    {
        var window = view.Window("UI_KeyIndex", 800, Icons.Key);
        window.Body.Paragraph("UI_KeyIndex_About");
        // Three cells of 240 take 720 of the window's 800, leaving 80 for gaps and padding. The
        // formula grid's five cells of 192 take 960 of 1056.
        var grid = window.Body.ScrollGrid(3, cell: 240).Content.Entity;
        var page = Page.AddTo(view, Icons.Key);
        // The grid entity plays three parts: it hosts the list component, contains the entries and
        // holds their inactive template. The inspector gets the page's content and hint as plain
        // entities, where the formula view gets fade groups.
        view.Entity.Add(
            new MasterKeysView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                listDisplay = grid.Add(
                    new MasterKeysIndexList
                    {
                        entryContainer = grid,
                        entryPrefab = grid.Nest("Key", KeyCard).Inactive(),
                    }
                ),
                inspector = view.Entity.Add(
                    new MasterKeysIndexInspector
                    {
                        content = page.Content,
                        placeHolder = page.Hint,
                        icon = page.Icon,
                        nameText = page.Name,
                        descriptionText = page.Description,
                    }
                ),
            }
        );
    }

    private static void AddFormulas(ViewParts view)
    {
        var window = view.Window("UI_FormulaIndex", 1056, Icons.Book);
        window.Body.Paragraph("UI_FormulaIndex_About");
        var grid = window.Body.ScrollGrid(5, cell: 192).Content.Entity;
        var page = Page.AddTo(view, Icons.Book);
        // Pushes the cost list to the bottom of the panel. This works because the list is added
        // later, inside the initialiser below.
        page.Content.Spacer();
        view.Entity.Add(
            new FormulasIndexView
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                entryTemplate = grid.Nest("Formula", FormulaCard).Inactive(),
                detailsDisplay = view.Entity.Add(
                    new FormulasDetailsDisplay
                    {
                        contentFadeGroup = page.Content.Fading(),
                        placeHolderFadeGroup = page.Hint.Fading(),
                        image = page.Icon,
                        nameText = page.Name,
                        descriptionText = page.Description,
                        costDisplay = page.Content.CostList(columns: 3),
                        unknownImage = Icons.Question,
                    }
                ),
            }
        );
    }

    private static MasterKeysIndexEntry KeyCard(Entity root)
    {
        // The view is looked up when the function is called, since this card is built while the
        // view's own initialiser is still running. With no instance the result is null, which
        // matches no card, so the mark stays off.
        AsCard(root, () => MasterKeysView.Instance?.GetSelection());
        return root.Add(
            new MasterKeysIndexEntry
            {
                icon = root.Picture(side: 160),
                nameText = root.Text(),
                notDiscoveredLook = new(Color.Black.WithAlpha(0.6f)),
            }
        );
    }

    /// <summary>
    /// The name has a fixed box of 176 by 48, so a long one wraps without changing the card's size.
    /// With the picture's 104 that makes 152 of the cell's 192 in height.
    /// </summary>
    private static FormulasIndexEntry FormulaCard(Entity root)
    {
        AsCard(root, () => FormulasIndexView.Instance?.GetSelection());
        return root.Add(
            new FormulasIndexEntry
            {
                image = root.Picture(side: 104),
                displayNameText = root.Caption().Tinted(Theme.Text).Centered().Wrapping().Size(176, 48),
                lockedImage = Icons.Question,
            }
        );
    }

    /// <summary>
    /// Gives a card its shared look and its selection frame. The selection comes as a function
    /// because SelectionMark asks again at each LateUpdate; a component passed directly would go
    /// stale once the player chose another card.
    /// </summary>
    private static void AsCard(Entity root, Func<Component?> selection)
    {
        root.AsColumn().Pad(Theme.Gap, Theme.Gap).Centered().AsButton(ButtonLook.Card);
        root.Add(new SelectionMark { selection = selection, mark = root.Frame(Theme.Accent).Inactive().Entity });
    }

    /// <summary>The panel that describes the chosen entry, or asks for one.</summary>
    private sealed record Page(Entity Content, Entity Hint, Image Icon, Label Name, Label Description)
    {
        /// <summary>
        /// Stacks the content and the hint in one area at full size, so the view is expected to
        /// show one of them at a time. The title and description are created as the record's
        /// arguments, left to right, so anything a caller adds to Content comes below them.
        /// </summary>
        public static Page AddTo(ViewParts view, Sprite hintIcon)
        {
            var pages = view.Columns.Panel().Expand().Width(ItemSheets.Width).Area("Pages").Expand();
            var content = pages.Column(Theme.WideGap).Stretch();
            // A well 280 high around a picture of 220 leaves 30 above and below it.
            var icon = content.Row().Height(280).Centered().Backed(Theme.Well).Picture(side: 220);
            var hint = pages.Placeholder("UI_Index_Choose", hintIcon).Stretch();
            return new Page(content, hint, icon, content.Title().Centered(), content.Paragraph());
        }
    }
}
