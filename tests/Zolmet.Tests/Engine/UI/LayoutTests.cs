/*
 * Checks how rectangles get their size and place, from plain anchors to rows, columns, grids and
 * fitted frames. Anchored rectangles are read straight after a change, whereas layout components
 * do their work in an engine step or on an explicit rebuild. Expected values are in screen pixels
 * with y pointing up. Text adds 20 in width per ideograph and 25 in height per line at font size
 * 20.
 */
namespace Zolmet.Tests.Engine.UI;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Anchored_children_follow_their_parent_at_once_and_keep_a_move_made_through_the_entity()
    {
        var parent = Box(Canvas, 100, 100, 200, 100);
        var stretched = parent.Child("Stretched");
        // The edges run left, top, right, bottom: in a parent of 400 × 200 the width is 400 - 10 -
        // 30 = 360, and the lower edge lies at 100 + 40.
        stretched.Rect.Stretch(new Edges(10, 20, 30, 40));
        var corner = Box(parent, 0, 0, 20, 20);
        corner.Rect.Pin(Align.TopRight);

        // Moving through the entity must be carried over into the anchored position; otherwise the
        // resize below would throw the corner back to its pin.
        corner.LocalPosition += new Vector3(-5, -5, 0);
        parent.Rect.SizeDelta = new Vector2(400, 200);

        AssertBounds(new Rect(110, 140, 360, 140), stretched);
        AssertBounds(new Rect(475, 275, 20, 20), corner);
        Assert.Equal(new Vector2(-5, -5), corner.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_template_takes_its_size_from_where_it_is_put_and_again_when_it_is_moved()
    {
        var cover = Template.Plain("Cover", root => root.Rect.Stretch(10)).Instantiate(Box(Canvas, 0, 0, 100, 100));
        AssertBounds(new Rect(10, 10, 80, 80), cover);

        // Without keeping the world pose, the margins of 10 apply to the new parent: 50 - 20 by 60
        // - 20.
        cover.SetParent(Box(Canvas, 200, 0, 50, 60), keepWorldPose: false);
        AssertBounds(new Rect(210, 10, 30, 40), cover);
    }

    [Fact]
    public void A_scaled_canvas_keeps_world_positions_in_screen_pixels()
    {
        // A reference twice the size of the screen halves everything below the canvas.
        Canvas.Add(new CanvasScaler { ReferenceSize = Display.Size * 2 });
        var box = Box(Canvas, 200, 100, 40, 40);
        engine.Step();

        AssertBounds(new Rect(100, 50, 20, 20), box);
        Assert.Equal(new Vector3(100, 50, 0), box.Position);
    }

    /// <summary>
    /// Gaps take 20 and the plain box 50. At 400 the spare 130 goes to the flexible child; at 220
    /// it alone gives up the missing 50; at 120 it is down to 0 and the rigid child keeps the last
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 230)]
    [InlineData(220, 100, 50)]
    [InlineData(120, 50, 0)]
    public void A_row_gives_spare_room_to_flexible_children_and_squeezes_them_first(
        float width,
        float rigid,
        float flexible
    )
    {
        var row = Box(Canvas, 0, 0, width, 40);
        row.Add(new StackLayout(Axis.Horizontal) { Spacing = 10, StretchesAcross = true });
        var sized = Box(row, 0, 0, 50, 20);
        var first = row.Child("Rigid").Add(new LayoutElement { MinWidth = 0, PreferredWidth = 100 });
        var second = row.Child("Flexible").Add(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 1 });
        engine.Step();

        // A child without a layout component keeps its own height and sits at the top of the row,
        // while the others are stretched to 40.
        AssertBounds(new Rect(0, 20, 50, 20), sized);
        AssertBounds(new Rect(60, 0, rigid, 40), first.Entity);
        AssertBounds(new Rect(70 + rigid, 0, flexible, 40), second.Entity);
    }

    [Fact]
    public void A_fitted_column_follows_wrapped_text_and_children_that_come_and_go()
    {
        var column = Box(Canvas, 0, 0, 120, 0);
        column.Add(new StackLayout(Axis.Vertical) { Padding = 10, StretchesAcross = true });
        column.Add(new SizeFitter { FitsWidth = false });
        var label = column.Child("Text").Add(new Label { FontSize = 20, Text = "一二三四五" });
        var bar = Box(column, 0, 0, 0, 30);
        engine.Step();
        // Padding on both sides, one line of text and the bar.
        Assert.Equal(20 + 25 + 30, column.Rect.Height);

        // The sixth ideograph no longer fits into 120 - 20, so the text wraps to two lines of 25.
        label.Text += "六";
        bar.MoveToFirstSibling();
        engine.Step();
        AssertBounds(new Rect(10, 10, 100, 50), label.Entity);

        bar.SetActive(false);
        // Rebuilding from the label must also refit the column above it, without a step, and leave
        // out the inactive bar.
        label.Rect.RebuildLayoutNow();
        Assert.Equal(20 + 50, column.Rect.Height);
    }

    [Fact]
    public void A_frame_round_a_typed_text_grows_with_the_letters_and_no_letter_changes_line()
    {
        var frame = Box(Canvas, 0, 0, 0, 0);
        frame.Add(new StackLayout(Axis.Horizontal) { Padding = 10 });
        frame.Add(new SizeFitter());
        var label = frame
            .Child("Text")
            .Add(
                new Label
                {
                    FontSize = 20,
                    Text = "一二三四五六七",
                    Overflow = TextOverflow.Wrap,
                    TypingWidth = 100,
                }
            );

        (int shown, Vector2 size)[] cases = [(0, new(20, 20)), (3, new(80, 45)), (6, new(120, 70)), (7, new(120, 70))];
        foreach (var (shown, size) in cases)
        {
            label.VisibleCharacters = shown;
            engine.Step();
            // The letter count stands on both sides so that a failure names its case.
            Assert.Equal((shown, size), (shown, frame.Rect.Size));
        }

        label.VisibleCharacters = 6;
        engine.Step();
        var letters = Quads();
        Assert.Equal(6, letters.Length);
        // The sixth letter starts the second line: same X as the first, another Y.
        Assert.Equal(letters[0].Shape.X, letters[5].Shape.X);
        Assert.NotEqual(letters[0].Shape.Y, letters[5].Shape.Y);
    }

    [Fact]
    public void A_grid_fits_its_columns_and_makes_room_for_a_partial_last_row()
    {
        // Three columns need 3 · 50 + 2 · 10 = 170, which fits into 175. Five cells then make two
        // rows, 40 + 10 + 40 high.
        var grid = Box(Canvas, 0, 0, 175, 0);
        grid.Add(new GridLayout { CellSize = new(50, 40), Spacing = new(10) });
        grid.Add(new SizeFitter { FitsWidth = false });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("Cell").Rect).ToArray();
        engine.Step();

        Assert.Equal(90, grid.Rect.Height);
        AssertBounds(new Rect(60, 0, 50, 40), cells[4].Entity);
    }

    [Fact]
    public void An_idle_screen_is_not_laid_out_again_and_allocates_nothing()
    {
        var column = Box(Canvas, 0, 0, 300, 600);
        column.Add(new StackLayout(Axis.Vertical));
        column.Add(new RectClip());
        var counter = column.Add(new MeasureCounter());
        column.Add(new SizeFitter());
        for (var i = 0; i < 20; i++)
            column.Child("Row").Add(new Label { Text = "<color=red>Row</color> 行", ReceivesPointer = true });
        void Frames()
        {
            for (var i = 0; i < 5; i++)
            {
                Hover(10, 10);
                engine.Step();
                UiSystem.BuildDrawList();
            }
        }
        // The first run does the layout and fills whatever is built on first use, so that the
        // measured run sees a settled screen.
        Frames();

        var measures = counter.Count;

        // Five more frames of hovering, stepping and drawing must allocate nothing and ask for no
        // new measurement.
        Assert.Equal(0, Garbage.Of(Frames));
        Assert.Equal(measures, counter.Count);
    }

    /// <summary>
    /// Takes part in the column's layout merely to count how often it is measured.
    /// </summary>
    private sealed class MeasureCounter : Component, ILayoutSource
    {
        public int Count { get; private set; }
        public int LayoutPriority => 1;

        public SizeHint Measure(Axis axis)
        {
            Count++;
            return default;
        }
    }
}
