/*
 * Builds the kit's larger controls out of swatches, icons and areas. Each builder makes the
 * entities first, then adds the component that drives them and gives it their rects, and last ties
 * the colours to that component's state through Following, which needs the widget to exist.
 * ScrollArea is the base of the scrolling ones: ScrollList and ScrollGrid put a layout on its
 * content, and the dropdown reshapes a ScrollList into its popup. The names given to entities
 * matter where a later step finds them by name.
 */
namespace Zolmet.Content.Screens.Kit;

/// <summary>Scrolling lists, sliders, dropdowns and the on-screen stick.</summary>
public static class Controls
{
    /// <summary>The room that a scrolling list keeps free on its right for the bar.</summary>
    public const float ScrollGutter = 16;

    /// <summary>
    /// Far above the highest layer in CanvasOrder, so an open list covers whatever screen it
    /// belongs to.
    /// </summary>
    private const int PopupOrder = 30_000;
    private const float HandleSide = 26;
    /// <summary>
    /// Serves both as the height of the shades and as the threshold given to the border frame.
    /// </summary>
    private const float ShadeHeight = 28;

    private static readonly StateColors ThumbColors = new(Theme.Faint, Theme.Muted, Theme.Accent, Theme.Card);
    private static readonly StateColors HandleColors = new(Theme.Text, Color.White, Theme.Accent, Theme.Faint);
    private static readonly StateColors FillColors = ButtonLook.Primary.Face with { Disabled = Theme.Faint };

    extension(IHasEntity parent)
    {
        /// <summary>A column that scrolls, filled through its <see cref="ScrollView.Content"/>. It takes the spare room, or a given size.</summary>
        public ScrollView ScrollList(float gap = Theme.Gap)
        {
            var view = parent.ScrollArea();
            view.Content.AsColumn(gap);
            return view;
        }

        /// <summary>A grid that scrolls and is as wide as its columns; the grid is on its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollGrid(int columns, float cell = Theme.CellSize, float gap = Theme.Gap)
        {
            var view = parent.ScrollArea();
            view.Content.AsGrid(columns, new Vector2(cell), gap);
            // The last column has no gap after it, hence the subtraction. With 4 columns, a cell
            // of 100 and a gap of 10 the width is 4 * 110 - 10 + 16 = 446, which leaves the
            // viewport exactly 430. With zero columns the count follows from the width, so none
            // can be worked out and the view goes on filling its room.
            return columns > 0 ? view.Width(columns * (cell + gap) - gap + ScrollGutter) : view;
        }

        /// <summary>A scroll view with a bar whose content has no layout, for content that sets its own height.</summary>
        public ScrollView ScrollArea()
        {
            var root = parent.Area("Scroll").Expand().TakesPointer();
            var viewport = root.Area("Viewport").Stretch(new Edges(0, 0, ScrollGutter, 0)).Clipped();
            // The content spans the viewport's width from the top and starts with no height; a
            // layout or the caller must supply it.
            var content = viewport.Area("Content").Dock(Align.Top, 0);
            var view = root.Add(new ScrollView { Viewport = viewport.Rect, Content = content.Rect });

            // The shades belong to the viewport and not to the content, so they stay at the edges
            // while the content scrolls beneath them.
            root.Add(
                new ScrollViewBorderFrame
                {
                    scrollRect = view,
                    maxAlpha = 0.55f,
                    extendThreshold = ShadeHeight,
                    upGraphic = EdgeShade(viewport, Align.Top),
                    downGraphic = EdgeShade(viewport, Align.Bottom),
                }
            );

            // The whole lane of 16 takes the pointer, though the line drawn in it is narrower: an
            // inset of 10 leaves 6, the width of the thumb.
            var lane = root.Area("Bar").Dock(Align.Right, ScrollGutter).TakesPointer();
            lane.Swatch(Theme.Line, Image.Round).Stretch(new Edges(10, 0, 0, 0));
            var thumb = lane.Swatch(Color.White, Image.Round).Named("Thumb").Width(6).Pin(Align.TopRight);
            thumb.Following(lane.Add(new ScrollBar { View = view, Thumb = thumb.Rect }), ThumbColors);
            return view;
        }

        /// <summary>A slider that takes the width of its row or column.</summary>
        public Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false)
        {
            var root = parent.Area("Slider").Expand().Height(Theme.SmallControlHeight).MinWidth(120).TakesPointer();
            // The track is inset by half a handle, 13, so that a handle centred on either end
            // still lies within the slider's own rectangle.
            var track = root.Swatch(Theme.Well, Image.Round)
                .Named("Track")
                .Rimmed()
                .Stretch(new Edges(HandleSide / 2, 15));
            var fill = track.Swatch(Color.White, Image.Round).Named("Fill").Stretch();
            var handle = track.Dot(Color.White, HandleSide).Named("Handle");
            handle.Entity.Add(
                new SoftShadow
                {
                    Color = Theme.Shadow,
                    OffsetDistance = 2,
                    Softness = 8,
                }
            );
            var slider = root.Add(
                new Slider
                {
                    Track = track.Rect,
                    Fill = fill.Rect,
                    Handle = handle.Rect,
                    Min = min,
                    Max = max,
                    WholeNumbers = wholeNumbers,
                }
            );
            fill.Following(slider, FillColors);
            handle.Following(slider, HandleColors);
            return slider;
        }

        public Dropdown Dropdown(float width = 320)
        {
            var root = parent
                .Row()
                .Named("Dropdown")
                .Size(width, 48)
                .Pad(Theme.WideGap, 0)
                .Backed(Color.White)
                .TakesPointer();
            var caption = root.Text().Grow();
            var arrow = root.Icon(Icons.Down, 24);

            var popup = root.Overlay("Popup").Inactive();
            popup.Add(new Canvas { SortOrder = PopupOrder });
            // Larger than any screen, so that a click anywhere else closes the list and does nothing more. Its shade
            // sets the list apart from the rows it lies over, which would otherwise read as part of it.
            popup
                .Swatch(Theme.Shadow)
                .Named("Outside")
                .Size(20_000)
                .TakesPointer()
                .Entity.Add(new ScrollViewEventReceiver());
            // Added after the outside catcher so that it lies above it; otherwise clicks on the
            // choices would land on the catcher.
            var list = ChoiceList(popup);
            // The template lives in the list's content and stays inactive, so it neither shows nor
            // counts as a choice.
            var row = list.Content.Entity.Nest("Choice", ChoiceRow).Inactive();

            var dropdown = root.Add(
                new Dropdown
                {
                    Caption = caption,
                    Popup = popup,
                    List = list,
                    RowTemplate = row,
                }
            );
            // The background was made white because the state colours come in as a tint.
            root.Require<Image>().Following(dropdown, ButtonLook.Secondary.Face);
            caption.Following(dropdown, ButtonLook.Secondary.Ink);
            arrow.Following(dropdown, ButtonLook.Quiet.Ink);
            return dropdown;
        }

        public TouchStick Stick(float side = 240, Sprite? icon = null)
        {
            var ring = parent
                .Dot(Theme.Glass.WithAlpha(0.4f), side)
                .Named("Stick")
                .Rimmed(Theme.Text.WithAlpha(0.6f), 3);
            var knob = ring.Dot(Theme.Text.WithAlpha(0.8f), side * 0.42f).Named("Knob");
            if (icon is not null)
                knob.Icon(icon, side * 0.24f).Tinted(Theme.Well);
            // All sizes scale with the side: at 240 the knob is 100.8 across, its icon 57.6 and
            // the radius 86.4. The ring takes the pointer, so a press need not hit the knob.
            return ring.TakesPointer().Entity.Add(new TouchStick { Knob = knob.Rect, Radius = side * 0.36f });
        }
    }

    /// <summary>The shade that tells of more content beyond one edge.</summary>
    private static Image EdgeShade(Entity viewport, Vector2 side)
    {
        // Starts fully transparent and is left for the border frame to bring in. The two tints
        // make it fade from the viewport's edge towards the middle, so the top shade is strongest
        // above and the bottom one below.
        var shade = viewport.Swatch(Theme.Shadow.WithAlpha(0)).Named("Shade").Dock(side, ShadeHeight);
        var clear = Color.White.WithAlpha(0);
        (shade.TopTint, shade.BottomTint) = side == Align.Top ? (Color.White, clear) : (clear, Color.White);
        return shade;
    }

    private static ScrollView ChoiceList(Entity popup)
    {
        var list = popup.ScrollList(gap: 0).Dock(Align.Bottom, 0);
        list.Backed(Theme.Card)
            .Rimmed(Theme.Muted.WithAlpha(0.35f))
            .Entity.Add(
                new SoftShadow
                {
                    Color = Theme.Shadow,
                    OffsetDistance = 8,
                    Softness = 24,
                }
            );
        // Takes back the gutter that ScrollArea reserved, so the rows run the full width and the
        // bar lies over them.
        list.Viewport.Stretch();
        list.Content.Pad(6);
        // Moves the bar inside the list: from 20 to 4 short of the right edge, which keeps its
        // width of 16, and 8 clear of top and bottom. The name must match the one given in
        // ScrollArea; if it is not found, the step is skipped without an error and the bar stays
        // at the edge.
        list.Entity.Find("Bar")?.Rect.Stretch(Align.BottomRight, Align.TopRight, new Edges(-ScrollGutter - 4, 8, 4, 8));
        return list;
    }

    private static DropdownRow ChoiceRow(Entity root)
    {
        var button = root.AsRow().Height(44).Pad(10, 0).AsButton(ButtonLook.Quiet);
        // The label takes the spare width, which pushes the check mark to the far end and lines
        // the marks up from row to row.
        var label = root.Text().Grow();
        var mark = root.Icon(Icons.Check, 24).Tinted(Theme.Accent);
        return root.Add(
            new DropdownRow
            {
                Button = button,
                Label = label,
                Mark = mark.Entity,
            }
        );
    }
}
