/*
 * Checks the draw list built from labels, images and canvases: which quads appear, in what order,
 * and with what colour, clip and place. Tests build entities under the fixture's canvas and call
 * Quads, which needs no engine step before it. They then change a property or remove a component
 * and build the list again to compare.
 */
namespace Zolmet.Tests.Engine.UI;

public sealed class DrawingTests : UiFixture
{
    /// <summary>
    /// At size 20 an ideograph is 20 wide, so five fit into the width of 100. The full stop may not
    /// begin a line, so 五 moves down with it. Spaces yield no quad and thus vanish from the
    /// expected text, while unknown or malformed tags stay as plain letters.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbbb c", TextOverflow.Wrap, "aaaa|bbbbbc")]
    [InlineData("一二三四五。六", TextOverflow.Wrap, "一二三四|五。六")]
    [InlineData("mmmmmmm", TextOverflow.Wrap, "mmmmm|mm")]
    [InlineData("a\nb", TextOverflow.Spill, "a|b")]
    [InlineData("一二三四五六", TextOverflow.Ellipsis, "一二三四…")]
    [InlineData("一二三四五六", TextOverflow.Shrink, "一二三四五六")]
    [InlineData("<color=#FF0000>a</color><x>1<2<color=#zz>", TextOverflow.Spill, "a<x>1<2<color=#zz>")]
    public void Text_is_broken_and_cut_where_a_reader_expects(string text, TextOverflow overflow, string expected)
    {
        Box(Canvas, 0, 0, 100, 200)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = 20,
                    Overflow = overflow,
                }
            );

        // Glyphs of one line share their Y, and GroupBy keeps groups in order of first appearance,
        // so lines come out in drawing order.
        var lines = Quads()
            .GroupBy(quad => quad.Shape.Y)
            .Select(line => string.Concat(line.Select(quad => (char)quad.Codepoint)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Typing_out_a_tagged_text_moves_no_letter()
    {
        // Centring makes the test strict: if lines were measured by their visible letters alone,
        // the start would shift as the text grows.
        var label = Box(Canvas, 0, 0, 70, 200).Add(new Label { Alignment = Align.Center });
        label.Text = "a<color=#00FF0080>b</color><sub>c</sub> defg";
        var whole = Quads();

        // Five characters are a, b, c, the space and d. The space draws nothing, which leaves four
        // quads.
        label.VisibleCharacters = 5;

        Assert.Equal(8, label.CharacterCount);
        Assert.Equal(whole[..4], Quads());
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), whole[1].Color);
        Assert.True(whole[2].FontSize < whole[3].FontSize);
    }

    [Fact]
    public void Groups_clips_and_nested_canvases_decide_what_is_drawn_and_in_which_order()
    {
        var panel = Box(Canvas, 0, 0, 100, 100);
        var group = panel.Add(new CanvasGroup { Alpha = 0.5f });
        panel.Add(new RectClip());
        var lifted = Box(panel, 200, 0, 10, 10);
        // A nested canvas with a higher order is drawn last although it comes first among its
        // siblings. It also escapes the clip of the panel, but not the panel's alpha.
        lifted.Add(new Canvas { SortOrder = 1 });
        lifted.Add(new Image { Color = Color.Blue });
        // A quarter of the width of 100 is drawn, which gives the 25 checked below.
        Box(panel, 50, 0, 100, 10).Add(new Image { Color = Color.Red, FillAmount = 0.25f });
        // Lies wholly outside the clip and so is missing from the first list; it returns as white
        // once the clip is removed.
        Box(panel, 200, 0, 10, 10).Add(new Image());
        Box(panel, 200, 0, 10, 10).Add(new Image { Color = Color.Green, IsClippable = false });

        var quads = Quads();
        Assert.Equal(
            new[] { Color.Red, Color.Green, Color.Blue }.Select(c => c.WithAlpha(0.5f)),
            quads.Select(q => q.Color)
        );
        Assert.Equal((new Rect(0, 0, 100, 100), 25), (quads[0].Clip, quads[0].Area.Width));

        group.Alpha = 0;
        Assert.Empty(Quads());

        // Taking the parts away undoes what each did and spares the graphics beside them.
        panel.Remove(group);
        panel.Remove(panel.Require<RectClip>());
        lifted.Remove(lifted.Require<Canvas>());
        quads = Quads();
        // Without its own canvas the blue image falls back to sibling order and comes first.
        Assert.Equal([Color.Blue, Color.Red, Color.White, Color.Green], quads.Select(q => q.Color));
        Assert.Equal(new Rect(Vector2.Zero, Display.Size), quads[1].Clip);
    }

    [Fact]
    public void What_promises_its_reach_is_passed_over_only_once_all_of_that_reach_is_off_the_screen()
    {
        var right = Display.Size.X;
        // The marker starts 5 beyond the screen, but its margin of 20 reaches back to 15 inside,
        // so its child must still be drawn.
        var marker = Box(Canvas, right + 5, 0, 10, 10);
        marker.Add(new DrawnWithin { Margin = 20 });
        // A child that hangs out to the left of its parent's rectangle, as a bar's skull does.
        Box(marker, -15, 0, 15, 10).Add(new Image { Color = Color.Red });
        Assert.Equal([Color.Red], Quads().Select(quad => quad.Color));

        // Now even the margin begins 15 past the edge, and the whole branch can be skipped.
        marker.Rect.AnchoredPosition += new Vector2(30, 0);
        Assert.Empty(Quads());
    }

    [Fact]
    public void World_text_is_drawn_over_its_place_and_not_behind_the_camera()
    {
        var camera = Entity.Create("Camera").Add(new Camera());
        var text = Entity.Create("Damage").Add(new WorldText { Text = "7" });
        text.Entity.Position = new Vector3(2, 1, 10);
        // The translation of the digit's quad is compared with the camera's own projection,
        // leaving out the depth.
        Assert.Equal(camera.WorldToScreen(text.Entity.Position).XY, Quads()[^1].Transform.Translation);

        text.Entity.Position = new Vector3(0, 0, -10);
        Assert.Empty(Quads());
    }
}
