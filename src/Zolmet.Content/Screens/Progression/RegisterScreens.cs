/*
 * Builds two registration views, one for keys and one for formulas, on a common layout.
 * Counter.AddTo creates the belongings, the item sheet, the slot with its verdict texts, and a
 * holder item, and returns them as a record. AddTo then wires that record into
 * MasterKeysRegisterView or FormulasRegisterView. A change to the layout belongs in Counter and
 * reaches both screens.
 */
namespace Zolmet.Content.Screens.Progression;

/// <summary>The two screens on which something is handed in for good: a key, or a formula's paper.</summary>
internal static class RegisterScreens
{
    public static void AddTo(LevelParts level)
    {
        // The holder's id is what sets the two counters apart in substance; the name and the icon
        // affect only texts and looks.
        var keys = Counter.AddTo(level, "UI_KeyRegister", Icons.Key, ItemIds.KeySlotHolder);
        keys.View.Entity.Add(
            new MasterKeysRegisterView
            {
                fadeGroup = keys.View.Fade,
                exitButton = keys.Close,
                inventoryDisplay = keys.Bag,
                playerStorageInventoryDisplay = keys.Storage,
                detailsDisplay = keys.Details.Sheet,
                detailsFadeGroup = keys.Details.Fade,
                keySlotItem = keys.Holder,
                registerSlotDisplay = keys.Slot,
                recordExistsIndicator = keys.Known,
                succeedIndicator = keys.Success,
                submitButton = keys.Submit,
            }
        );

        var papers = Counter.AddTo(level, "UI_FormulaRegister", Icons.Book, ItemIds.SubmitSlotHolder);
        // Wired like the key view, with the formula tag in addition.
        papers.View.Entity.Add(
            new FormulasRegisterView
            {
                formulaTag = ItemTags.Formula,
                fadeGroup = papers.View.Fade,
                exitButton = papers.Close,
                inventoryDisplay = papers.Bag,
                playerStorageInventoryDisplay = papers.Storage,
                detailsDisplay = papers.Details.Sheet,
                detailsFadeGroup = papers.Details.Fade,
                keySlotItem = papers.Holder,
                registerSlotDisplay = papers.Slot,
                recordExistsIndicator = papers.Known,
                succeedIndicator = papers.Success,
                submitButton = papers.Submit,
            }
        );
    }

    /// <summary>The bag over the storage, an item's sheet, and the window with the slot.</summary>
    private sealed record Counter(
        ViewParts View,
        InventoryDisplay Bag,
        InventoryDisplay Storage,
        SheetParts Details,
        Item Holder,
        SlotDisplay Slot,
        Entity Known,
        FadeGroup Success,
        Button Submit,
        Button Close
    )
    {
        /// <param name="name">The title's key, and the stem of the keys of the other texts.</param>
        public static Counter AddTo(LevelParts level, string name, Sprite icon, int holderId)
        {
            // The name also becomes the view frame's name, so two counters in one level need
            // different ones.
            var view = level.Views.ViewFrame(name);
            var list = view.SideWindow("UI_Register_Belongings", ItemGrids.WindowWidth(), Icons.Bag)
                .Body.ScrollList(Theme.WideGap)
                .Content;
            // Tuple elements are evaluated left to right, which puts the bag's grid above the
            // storage's.
            var (bag, storage) = (list.InventoryGrid(), list.InventoryGrid());
            var details = view.Columns.SheetPanel();

            var window = view.Window(name, 520, icon);
            var body = window.Body;
            // Derives a second text key from the name: "UI_KeyRegister" gives
            // "UI_KeyRegister_About". A new counter needs both texts.
            body.Paragraph(name + "_About");
            body.Spacer();
            // The outer row spans the body and centres its content, which lets the inner row keep
            // its size of 220 and form the round tray.
            var tray = body.Row()
                .Centered()
                .Row()
                .Size(220)
                .Centered()
                .Backed(Theme.Card, Image.Round)
                .Rimmed(Theme.Accent, 3);
            var slot = tray.ItemSlot();
            body.Paragraph("UI_Register_How").Centered();
            // A fixed height reserved for the outcome. The two texts overlap in it, so showing
            // either leaves the submit button where it is. The first is switched by activity and
            // the second by fading, as the types in the record require.
            var verdict = body.Area("Verdict").Height(Theme.ControlHeight);
            var known = verdict.Heading("UI_Register_Known").Tinted(Theme.Bad).Centered().Stretch().Inactive();
            var success = verdict.Heading("UI_Register_Done").Tinted(Theme.Good).Centered().Stretch().Fading();
            body.Spacer();
            var submit = body.PrimaryButton("UI_Register_Submit", Icons.Check);

            // A real item made from the catalogue's template. It is nested under the level's root,
            // outside the view's own hierarchy.
            var holder = level.Root.Nest(ItemCatalogue.TemplateOf(holderId));
            // The arguments are positional, and Bag and Storage share a type, as do Submit and
            // Close. Swapping either pair would still compile.
            return new Counter(
                view,
                bag,
                storage,
                details,
                holder,
                slot,
                known.Entity,
                success,
                submit,
                window.CloseButton
            );
        }
    }
}
