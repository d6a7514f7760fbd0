/*
 * Builds the face editor's canvas: a preview layer that takes pointer input, and a window on the
 * right with tabs, pages, a favourites row and action buttons. The constructor depends on its
 * order, because CreateEditor calls AddPage, which writes into the window body, the tab strip and
 * the two lists. The filled lists then go to the CustomFaceUI that CreateEditor returns.
 * AddActions is a separate step that needs the station being used, and its buttons land below
 * whatever the constructor put in the window.
 */
namespace Zolmet.Content.Screens.Mirror;

/// <summary>The face editor: tabs of controls on the right, and a preview to drag round in the room that they leave.</summary>
internal sealed class FaceEditorScreen
{
    /// <summary>
    /// AddHint also uses this width to work out where the free part of the screen lies.
    /// </summary>
    public const float WindowWidth = 760;

    private readonly List<CustomFaceTabs> tabs = [];
    /// <summary>
    /// AddPage puts two entities in here for a tab, the page and then its indicator, so six tabs
    /// give twelve entries. An index into tabs is therefore not an index into this list.
    /// </summary>
    private readonly List<Entity> pages = [];
    private readonly WindowParts window;
    private readonly Entity tabStrip;

    public FaceEditorScreen(Entity parent, CustomFaceInstance preview)
    {
        var screen = parent.Child("Canvas").AsCanvas(CanvasOrder.Views).Overlay("FaceEditor");
        screen.Add(new CanvasGroup());
        Fade = screen.Add(new CanvasGroupFade { manageObjectActive = true });
        // Made before the window, so that the window lies over it as a later sibling.
        var dragArea = screen.Overlay("Preview").TakesPointer();
        AddHint(screen);
        window = screen.Window("UI_CustomFace", WindowWidth, Icons.Person).Height(840).Pin(Align.Right, -64);
        tabStrip = window.Body.Row(4).Named("Tabs").Pad(4).Backed(Theme.Well, Theme.ControlRadius + 4);
        // CreateEditor runs before Add and fills the window with pages as a side effect, which is
        // why the spacer, divider and favourites below end up under the pages. The component
        // itself goes on the preview layer, the one that takes the pointer, and not on the window.
        Editor = dragArea.Add(CreateEditor());
        window.Body.Spacer();
        window.Body.Divider();
        AddFavourites(preview);
    }

    public CustomFaceUI Editor { get; }

    public FadeElement Fade { get; }

    /// <summary>
    /// Call this once for a screen: a further call would append a second row of tools and a second
    /// save button, and hook the close button again.
    /// </summary>
    public void AddActions(Interact_CustomFace station)
    {
        // Closing or cancelling ends the interaction without going through SaveToMainCharacter.
        window.CloseButton.AlsoOnCancel().OnClick(station.StopInteract);
        var tools = window.Body.Row();
        tools.Button("UI_CustomFace_Random", Icons.Dice).Share().OnClick(Editor.RandomPreset);
        tools.Button("UI_CustomFace_Copy", Icons.Copy).Share().OnClick(station.CopyToClipboard);
        tools.Button("UI_CustomFace_Paste", Icons.Drop).Share().OnClick(station.PastyDataAndApply);
        // Saving is registered ahead of StopInteract, so handlers that run in the order they were
        // added store the face before the interaction ends.
        window
            .Body.PrimaryButton("UI_CustomFace_Save", Icons.Check)
            .OnClick(Editor.SaveToMainCharacter)
            .OnClick(station.StopInteract);
    }

    private static void AddHint(Entity screen)
    {
        // Half the window's width, 760 / 2 = 380, moves the plate left from the bottom centre to
        // about the middle of the space beside the window.
        var hint = screen.Plate().Pin(Align.Bottom, -WindowWidth / 2, 64);
        hint.Icon(Icons.Rotate, 24);
        hint.Text("UI_CustomFace_DragHint");
    }

    /// <summary>
    /// Each control is created inside the initialiser, and C# runs those assignments in the order
    /// written. Their order is thus the order of the controls on a page, and moving an assignment
    /// moves its slider or picker on screen.
    /// </summary>
    private CustomFaceUI CreateEditor()
    {
        // The order of these calls is the order of the tabs. They must come before the
        // initialiser, which reads the lists they fill and places controls on the pages they
        // return.
        var head = AddPage("UI_CustomFace_TabHead");
        var hair = AddPage("UI_CustomFace_TabHair");
        var eyes = AddPage("UI_CustomFace_TabEyes");
        var brows = AddPage("UI_CustomFace_TabEyebrows");
        var mouth = AddPage("UI_CustomFace_TabMouth");
        var tail = AddPage("UI_CustomFace_TabTail");
        return new CustomFaceUI
        {
            tabs = tabs,
            panels = pages,
            presets = [.. Faces.Presets],
            rotateSpeed = 30,

            skinColorPicker = head.ColorPicker(Faces.FurColors),
            headSizeSlider = head.FaceSlider(),
            headHeightSlider = head.FaceSlider(),
            headRoundnessSlider = head.FaceSlider(),

            hairSwitch = hair.PartSwitch(),
            hairColorPicker = hair.ColorPicker(Faces.PartColors),

            eyeSwitch = eyes.PartSwitch(),
            eyeColorPicker = eyes.ColorPicker(Faces.PartColors),
            eyeDistanceSlider = eyes.FaceSlider(),
            eyeHeightSlider = eyes.FaceSlider(),
            eyeSizeSlider = eyes.FaceSlider(),
            eyeTwistSlider = eyes.FaceSlider(),

            eyebrowSwitch = brows.PartSwitch(),
            eyebrowColorPicker = brows.ColorPicker(Faces.PartColors),
            eyebrowDistanceSlider = brows.FaceSlider(),
            eyebrowHeightSlider = brows.FaceSlider(),
            eyebrowSizeSlider = brows.FaceSlider(),
            eyebrowTwistSlider = brows.FaceSlider(),

            mouthSwitch = mouth.PartSwitch(),
            mouthColorPicker = mouth.ColorPicker(Faces.PartColors),
            mouthSizeSlider = mouth.FaceSlider(),
            mouthHeightSlider = mouth.FaceSlider(),
            mouthLeftRightSlider = mouth.FaceSlider(),
            mouthTwistSlider = mouth.FaceSlider(),

            tailSwitch = tail.PartSwitch(),
            tailColorPicker = tail.ColorPicker(Faces.PartColors.Union(Faces.FurColors)),
            tailSizeSlider = tail.FaceSlider(),
        };
    }

    /// <summary>
    /// Adds one page to the window and its tab to the strip, records both, and returns the page for
    /// the caller to fill. The key serves as the page's name and the tab's text.
    /// </summary>
    private Entity AddPage(string key)
    {
        var page = window.Body.Column(Theme.WideGap).Named(key);
        var (tab, indicator) = tabStrip.Tab(key);
        tab.Height(48).Share().Pad(Theme.Gap, 0);
        pages.AddRange(page, indicator);
        // Both colours are Theme.Card, so going from one to the other changes nothing to see. The
        // indicator is listed in panels beside the page, so that the two are handled together.
        tabs.Add(
            tab.Entity.Add(
                new CustomFaceTabs
                {
                    panels = [page, indicator],
                    background = indicator.Require<Image>(),
                    normalColor = Theme.Card,
                    selectedColor = Theme.Card,
                }
            )
        );
        return page;
    }

    /// <summary>
    /// The component must exist before the keep button, whose click calls its
    /// SaveDataToCurrentSlot. The slots row is both the parent for slot buttons and the place where
    /// their template is nested.
    /// </summary>
    private void AddFavourites(CustomFaceInstance preview)
    {
        var row = window.Body.Field("UI_CustomFace_Favourites", Icons.Star);
        var slots = row.Row().Named("Slots");
        var favourites = row.Add(
            new CustomFaceSaveLoad
            {
                instance = preview,
                slotButtonParent = slots,
                buttonPfb = slots.Nest(FaceControls.FavouriteSlot),
            }
        );
        row.Button("UI_CustomFace_Keep").Small().OnClick(favourites.SaveDataToCurrentSlot);
    }
}
