/*
 * Supplies the building blocks of the face editor: rows with a slider, a stepper or a colour
 * picker, and the template of a favourite slot. The row methods extend the page they are called
 * on, append a row to it and return the component that the editor then fills. AddTitle begins each
 * row with a label of one width, so that the controls line up down the page.
 */
namespace Zolmet.Content.Screens.Mirror;

/// <summary>The rows of the face editor. The editor gives each its title and range.</summary>
internal static class FaceControls
{
    private const float TitleWidth = 170;
    private const float SwatchSide = 40;

    /// <summary>
    /// The frame doubles as the mark of selection: the button has the accent for a selected slot
    /// and a clear colour for any other, so an unselected slot shows no frame.
    /// </summary>
    public static readonly Template<CustomFaceLoadSaveButton> FavouriteSlot = Template.Of(
        "Favourite",
        root =>
        {
            root.AsRow().Size(48, Theme.SmallControlHeight).Centered().AsButton(ButtonLook.Secondary);
            return root.Add(
                new CustomFaceLoadSaveButton
                {
                    image = root.Frame(Theme.Accent),
                    text = root.Text().Bold(),
                    selectedColor = Theme.Accent,
                    unselectedColor = Color.Clear,
                }
            );
        }
    );

    /// <summary>
    /// The swatch stays 5 short of the edge on each side, which leaves the frame around it visible.
    /// It is white only until the picker gives it a colour.
    /// </summary>
    private static readonly Template<CustomFaceUIColorPickerButton> ColorButton = Template.Of(
        "Colour",
        root =>
            root.Add(
                new CustomFaceUIColorPickerButton
                {
                    button = root.AsButton(ButtonLook.Card),
                    swatch = root.Swatch(Color.White, Theme.SmallRadius).Stretch(5),
                    selectedFrameImage = root.Frame(Theme.Accent),
                }
            )
    );

    extension(Entity page)
    {
        public CustomFaceSlider FaceSlider()
        {
            var row = page.Row(Theme.WideGap).Height(48);
            return row.Add(new CustomFaceSlider { nameText = AddTitle(row), slider = row.Slider() });
        }

        // The title is made before the stepper so that it comes first in the row. Within the
        // stepper the order of the initializers places the name between the two arrows, where it
        // takes up the spare width.
        public CustomFaceUISwitch PartSwitch()
        {
            var row = page.Row(Theme.WideGap);
            var title = AddTitle(row);
            var stepper = row.Row().Grow().Backed(Theme.Well);
            return row.Add(
                new CustomFaceUISwitch
                {
                    titleText = title,
                    leftButton = stepper.IconButton(Icons.Left),
                    nameText = stepper.Heading().Grow().Centered(),
                    rightButton = stepper.IconButton(Icons.Right),
                }
            );
        }

        // The sequence is read once, here, into a collection of the picker's own. The one button
        // nested in the grid is its singleButton, and the grid is the parent for the buttons.
        public CustomFaceUIColorPicker ColorPicker(IEnumerable<Color> colors)
        {
            var row = page.Row(Theme.WideGap);
            var title = AddTitle(row);
            var grid = row.Grid(12, SwatchSide, gap: 4).Entity;
            return row.Add(
                new CustomFaceUIColorPicker
                {
                    titleText = title,
                    buttonParent = grid,
                    singleButton = grid.Nest(ColorButton),
                    colors = [.. colors],
                }
            );
        }
    }

    /// <summary>
    /// The label is made without a key, so a localizor is added by hand and pointed at it. The
    /// row's component keeps the localizor, not the label, so that a title is set as a key.
    /// </summary>
    private static TextLocalizor AddTitle(Entity row)
    {
        var label = row.Text().Tinted(Theme.Muted).Width(TitleWidth);
        return label.Entity.Add(new TextLocalizor { text = label });
    }
}
