/*
 * Tests the window, its input and its drawing with a WindowedEngine on a virtual screen. Most
 * tests place a few plain red or blue shapes, let the engine step and compare single pixels of a
 * capture at points just inside and just outside an edge. Game coordinates count from the bottom
 * left, while the mouse commands count from the top: on the 720 pixel high screen, y = 570 in a
 * command is y = 150 in the game. Box and Place put shapes at game coordinates, and ColourAt reads
 * pixels by them.
 */
using System.IO;

namespace Zolmet.Desktop.Tests;

public sealed class WindowTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [X11Fact]
    public void Real_keys_and_clicks_shorter_than_a_frame_reach_the_game()
    {
        using var engine = new WindowedEngine();
        var heard = new List<string>();
        var keys = new InputAction("Keys", Key.W, Key.Escape, Key.Digit3);
        keys.Triggered += context => heard.AddRange(context.Started ? ["key"] : []);
        keys.Enable();
        var wheel = Vector2.Zero;
        // Adds up the wheel over all updates, so the sum still holds the notch when the test looks
        // at it.
        Devices.Updated += () => wheel += Mouse.Wheel;
        var image = Box(new(100, 100, 200, 100), Red);
        image.Entity.Add(new Button()).Clicked += () => heard.Add("click");
        image.ReceivesPointer = true;
        // Parks the pointer away from the box, so that the later click has to arrive with its own
        // movement.
        engine.Do("mousemove 900 100");

        // Both taps come in one command, so W alone has to start the action twice. With Escape and
        // 3 that makes the four "key" entries.
        engine.Do("key w key w");
        engine.Do("key Escape");
        engine.Do("key 3");
        // The click lands at (200, 150) in the game, inside the box, and the pointer leaves at
        // once. The click has to count where it was made, not where the pointer is when the frame
        // looks.
        engine.Do("mousemove 200 570 click 1 mousemove 900 100");
        // Button 4 is one notch of the wheel upwards in X, which the game reports as 120.
        engine.Do("click 4");

        Assert.Equal(["key", "key", "key", "key", "click"], heard);
        // The pointer rests at 720 - 100 = 620 from the bottom, and no key may be left held.
        Assert.Equal((new Vector2(900, 620), new Vector2(0, 120), false), (Mouse.Position, wheel, keys.IsHeld));
    }

    [X11Fact]
    public void With_the_touch_option_the_mouse_is_a_finger()
    {
        using var engine = new WindowedEngine(touch: true);

        // The finger goes down at (200, 150) and is dragged to (300, 200) without being lifted.
        engine.Do("mousemove 200 570 mousedown 1 mousemove 300 520");
        Assert.Equal(new Vector2(300, 200), Assert.Single(Touchscreen.Touches.ToArray()).Position);
        Assert.False(Mouse.IsHeld(MouseKey.Left));

        engine.Do("mouseup 1");
        Assert.True(Touchscreen.Touches.IsEmpty);
    }

    [X11Fact]
    public void The_interface_is_drawn_pixel_for_pixel()
    {
        using var engine = new WindowedEngine();
        Box(new(0, 0, 1280, 720), Blue);
        // The arc's centre is (130, 130). The point (102, 102) is about 40 pixels from it, more
        // than the radius of 30, and stays blue, while (100, 150) on the straight edge is red and
        // (99, 150) is not.
        Box(new(100, 100, 100, 100), Red).CornerRadius = 30;
        // The outline takes the columns 300 to 303, so 303 is red and 304 shows the background.
        Box(new(300, 100, 100, 100), Red).OutlineWidth = 4;
        // A quarter clockwise from the top fills only the upper right part around the centre (550,
        // 150): (575, 175) is red, and the points to its left and below it are not.
        var quarter = Box(new(500, 100, 100, 100), Red);
        (quarter.Fill, quarter.FillAmount) = (ImageFill.Clockwise, 0.25f);
        // The path fills the upper 12 of 24 units. At 4 pixels to a unit that is y = 148 and up,
        // so 180 is red and 120 is blue.
        Box(new(700, 100, 96, 96), Red).Sprite = Sprite.Icon("Top half", fill: "M0 0H24V12H0Z");
        var window = Place(new(900, 100, 50, 100));
        window.Add(new RectClip());
        // The box is twice as wide as the clipping parent, which ends at x = 950: column 949 is
        // the last to show. Keeping the world pose leaves the box in place when it gets its
        // parent.
        Box(new(900, 100, 100, 100), Red).Entity.SetParent(window, keepWorldPose: true);
        // The character is a cross centred on (200, 500). The point (200, 440) lies on its
        // upright, and (150, 440) in the empty corner to the left of it.
        Place(new(100, 400, 200, 200))
            .Add(
                new Label
                {
                    Text = "十",
                    FontSize = 200,
                    Color = Red,
                    Alignment = Align.Center,
                }
            );
        engine.Step();

        // The picture goes through PNG and back, so encoding and decoding must keep every checked
        // pixel too.
        var picture = PixelImage.Decode(engine.Window.Capture().EncodePng());

        Assert.NotNull(picture);
        (int X, int Y)[] covered = [(150, 150), (100, 150), (303, 150), (575, 175), (750, 180), (949, 150), (200, 440)];
        (int X, int Y)[] bare =
        [
            (102, 102),
            (99, 150),
            (304, 150),
            (525, 175),
            (575, 125),
            (750, 120),
            (950, 150),
            (150, 440),
        ];
        Assert.All(covered, point => Assert.Equal([255, 0, 0], ColourAt(picture, point)));
        Assert.All(bare, point => Assert.Equal([0, 0, 255], ColourAt(picture, point)));
    }

    [X11Fact]
    public void Curves_and_sprites_in_the_world_are_drawn_in_their_places()
    {
        using var engine = new WindowedEngine();
        var arch = Place(new(100, 100, 0, 0)).Add(new BezierLines { Color = Red, Thickness = 8 });
        // The tangents are relative to their ends, so the curve peaks at 3/4 of 200 above its
        // base: 100 + 150 = 250. With a thickness of 8 it reaches about 254, which leaves (200,
        // 260) bare.
        arch.AddCurve(new(new(0, 0), TangentOut: new(0, 200)), new(new(200, 0), TangentIn: new(0, 200)));
        var camera = Entity.Create("Camera").Add(new Camera());
        var sign = Entity.Create("Sign");
        sign.Position = new Vector3(1, 0, 10);
        // Only the upper half is filled. The points checked show a sprite that reaches half a unit
        // to each side: 0.45 is still on it, 0.55 is not.
        sign.Add(new WorldSprite { Sprite = Sprite.Icon("Top half", fill: "M0 0H24V12H0Z"), Color = Red });
        engine.Step();

        var picture = engine.Window.Capture();

        (int X, int Y)[] covered = [(100, 105), (200, 250), (300, 105), OnSign(0, 0.25f), OnSign(0.45f, 0.45f)];
        (int X, int Y)[] bare = [(200, 100), (200, 260), OnSign(0, -0.25f), OnSign(0.55f, 0.25f)];
        Assert.All(covered, point => Assert.Equal([255, 0, 0], ColourAt(picture, point)));
        // What lies behind is not a set colour here, so the points only have to differ from red.
        Assert.All(bare, point => Assert.NotEqual([255, 0, 0], ColourAt(picture, point)));

        (int, int) OnSign(float x, float y)
        {
            var point = camera.WorldToScreen(sign.Position + new Vector3(x, y, 0));
            return ((int)point.X, (int)point.Y);
        }
    }

    [X11Fact]
    public void A_circle_fade_closes_from_the_corners_to_the_centre()
    {
        using var engine = new WindowedEngine();
        Box(new(0, 0, 1280, 720), Blue);
        var fade = Box(new(0, 0, 1280, 720), Red).Material = new Material(Shader.Unlit);
        fade.Values.Set(Image.CircleFade, 1);
        (int X, int Y)[] outsideIn = [(0, 0), (200, 360), (640, 360)];

        // The second number tells how many of the points are red, counted from the corner. At 0.6
        // these are (0, 0) and (200, 360), while the centre is still blue.
        foreach (var (amount, covered) in new[] { (0, 0), (0.1f, 1), (0.6f, 2), (1, 3) })
        {
            fade.Values.Set(Image.FadeAmount, amount);
            // There is no step after the change, so the capture itself has to draw with the new
            // amount.
            var picture = engine.Window.Capture();
            for (var i = 0; i < outsideIn.Length; i++)
                Assert.Equal(i < covered ? [255, 0, 0] : [0, 0, 255], ColourAt(picture, outsideIn[i]));
        }
    }

    [X11Fact]
    public void A_sheet_over_the_whole_screen_spares_the_world_beneath_but_not_what_lies_on_it()
    {
        using var engine = new WindowedEngine();
        var camera = Entity.Create("Camera").Add(new Camera { FieldOfView = 20 });
        camera.Entity.SetPose(new Vector3(0, 45, 0), Quaternion.Euler(90, 0, 0));
        Entity.Create("Sun").Add(new SunLight()).Entity.Rotation = Quaternion.Euler(60, 30, 0);
        Entity.Create("Cube").AddModel(Mesh.Cube, Vector3.Zero).Tint = Red;
        var sheet = Box(new(0, 0, 1280, 720), Blue);
        var fade = sheet.Material = new Material(Shader.Unlit);
        // Made after the sheet, so it lies on top of it. The point (1220, 660), checked in every
        // case, is in its middle.
        Box(new(1200, 640, 40, 40), Red);
        sheet.Entity.SetActive(false);
        engine.Step(2);
        // The count with the world and the small box but without the sheet, against which each
        // case is compared.
        var worldCalls = engine.Window.DrawCalls;
        sheet.Entity.SetActive(true);

        // The world may be left out only if the sheet covers every pixel: wholly shut, with square
        // corners and no edge inside the screen. Each case that does not hide breaks just one of
        // these conditions.
        var cases = new (string Sheet, float Amount, float Circle, float Radius, Rect Place, bool Hides)[]
        {
            ("shut", 1, 0, 0, new(0, 0, 1280, 720), true),
            ("shut as a circle", 1, 1, 0, new(0, 0, 1280, 720), true),
            ("larger than the screen", 1, 0, 0, new(-10, -10, 1300, 740), true),
            ("nearly shut", 0.99f, 0, 0, new(0, 0, 1280, 720), false),
            ("a closing circle", 0.9f, 1, 0, new(0, 0, 1280, 720), false),
            ("with round corners", 1, 0, 20, new(0, 0, 1280, 720), false),
            ("a pixel short", 1, 0, 0, new(1, 0, 1279, 720), false),
        };
        foreach (var (name, amount, circle, radius, place, hides) in cases)
        {
            fade.Values.Set(Image.FadeAmount, amount);
            fade.Values.Set(Image.CircleFade, circle);
            sheet.CornerRadius = radius;
            sheet.Entity.Rect.Pin(Align.BottomLeft, place.Min);
            sheet.Entity.Rect.SizeDelta = place.Size;
            engine.Step(2);
            var picture = engine.Window.Capture();

            // The comparison with < binds before ==. Showing the sheet cannot lower the count by
            // itself, so fewer calls than before mean that the world was skipped.
            Assert.True(hides == engine.Window.DrawCalls < worldCalls, $"The world beneath a sheet {name}");
            Assert.Equal([255, 0, 0], ColourAt(picture, (1220, 660)));
        }
    }

    [X11Fact]
    public void A_capture_at_twice_the_screen_is_the_same_picture_the_right_way_up()
    {
        using var engine = new WindowedEngine();
        using var folder = new ScratchFolder();
        var camera = Entity.Create("Camera").Add(new Camera { FieldOfView = 20 });
        camera.Entity.SetPose(new Vector3(0, 45, 0), Quaternion.Euler(90, 0, 0));
        Entity.Create("Sun").Add(new SunLight()).Entity.Rotation = Quaternion.Euler(60, 30, 0);
        // The cube stands off the centre, so that a picture turned upside down would show bare
        // ground in its place.
        var cube = Entity.Create("Cube").AddModel(Mesh.Cube, new Vector3(3, 0, 2));
        cube.Entity.LocalScale = new Vector3(2);
        cube.Tint = Red;
        engine.Step(2);
        var onScreen = engine.Window.Capture();

        ScreenCapture.Save(folder.PathOf("double.png"), scale: 2);
        // The file is read only after these frames, so it has to be written by the end of them.
        engine.Step(2);
        var captured = PixelImage.Decode(File.ReadAllBytes(folder.PathOf("double.png")));

        Assert.NotNull(captured);
        Assert.Equal((2 * onScreen.Width, 2 * onScreen.Height), (captured.Width, captured.Height));
        var (onCube, offCube) = (ScreenPoint(cube.Entity.Position), ScreenPoint(-cube.Entity.Position));
        // Guards the comparison below: if cube and ground looked alike, a flipped picture would
        // pass as well.
        Assert.NotEqual(ColourAt(onScreen, onCube), ColourAt(onScreen, offCube));
        foreach (var point in (Vector2[])[onCube, offCube])
        {
            // A point (x, y) on the screen is (2x, 2y) in the larger picture. A difference of 16
            // out of 255 is allowed for each channel, as edges and shading may come out a little
            // differently at another scale.
            var (small, large) = (ColourAt(onScreen, point), ColourAt(captured, point * 2));
            Assert.All(small.Zip(large), pair => Assert.InRange(pair.First - pair.Second, -16, 16));
        }

        Vector2 ScreenPoint(Vector3 place) => new(camera.WorldToScreen(place).X, camera.WorldToScreen(place).Y);
    }

    [X11Fact]
    public void The_clipboard_starts_empty_and_keeps_any_text()
    {
        using var engine = new WindowedEngine();
        Assert.Equal("", Clipboard.Text);

        // Quotes, a character outside ASCII and a closing line break must all come back unchanged.
        Clipboard.Text = "{\"face\": \"脸\"}\n";
        engine.Step();

        Assert.Equal("{\"face\": \"脸\"}\n", Clipboard.Text);
    }

    [X11Fact]
    public void Drawings_survive_an_atlas_that_overflows_within_a_frame()
    {
        using var engine = new WindowedEngine();
        const int Strips = 24;
        // Each sprite is as large as the screen but fills only a strip 20 pixels wide, one every
        // 50 pixels. The 24 of them ask for about 22 million pixels in one frame, and the last
        // strip ends at 23 * 50 + 20 = 1170, still on the screen.
        for (var strip = 0; strip < Strips; strip++)
            Box(new(0, 0, 1280, 720), Red).Sprite = new Sprite(
                new(1280, 720),
                new VectorShape($"M{strip * 50} 0h20v720h-20Z", Color.White)
            );
        engine.Step();

        var picture = engine.Window.Capture();

        // Looks at the middle of each strip, so one lost drawing is enough to fail.
        Assert.All(
            Enumerable.Range(0, Strips),
            strip => Assert.Equal([255, 0, 0], ColourAt(picture, (strip * 50 + 10, 300)))
        );
    }

    [X11Fact]
    public void The_screen_follows_the_display_options_unless_its_size_was_fixed()
    {
        using (var engine = new WindowedEngine(isSizeFixed: false))
        {
            Assert.Equal(new Vector2(800, 600), SizeAfter(engine, 800, 600, WindowMode.Windowed));
            // Without a frame the window takes the size of the whole screen, 1280 by 720, whatever
            // size is asked for. The exclusive mode does the same even when asked for more than
            // the screen has.
            Assert.Equal(new Vector2(1280, 720), SizeAfter(engine, 960, 540, WindowMode.Borderless));
            Assert.Equal(new Vector2(1280, 720), SizeAfter(engine, 3840, 2160, WindowMode.Exclusive));
            // Going back to a window has to bring the requested size back into force.
            Assert.Equal(new Vector2(1024, 600), SizeAfter(engine, 1024, 600, WindowMode.Windowed));
        }
        // By default the engine's size is fixed, so the same request changes nothing.
        using (var engine = new WindowedEngine())
            Assert.Equal(new Vector2(1280, 720), SizeAfter(engine, 800, 600, WindowMode.Windowed));
    }

    private static Vector2 SizeAfter(WindowedEngine engine, int width, int height, WindowMode mode)
    {
        Display.Set(width, height, mode);
        // The size is read only after four frames, which gives the change time to take effect.
        engine.Step(4);
        return Display.Size;
    }

    private static byte[] ColourAt(PixelImage picture, Vector2 point) =>
        ColourAt(picture, ((int)point.X, (int)point.Y));

    /// <summary>
    /// The rows are stored from the top, so y is turned over: (0, 0) is in row 719 of a picture 720
    /// high. Only red, green and blue are returned, without the fourth byte.
    /// </summary>
    private static byte[] ColourAt(PixelImage picture, (int X, int Y) point) =>
        picture.Rgba.AsSpan(((picture.Height - 1 - point.Y) * picture.Width + point.X) * 4, 3).ToArray();

    private static Image Box(Rect place, Color color) => Place(place).Add(new Image { Color = color });

    private static Entity Place(Rect place)
    {
        // Shapes share the first canvas found, so a later one is drawn over an earlier one.
        // Pinning to the bottom left makes the place count in screen pixels from that corner.
        var canvas = Component.FindFirst<Canvas>() ?? Entity.Create("Canvas").Add(new Canvas());
        var entity = canvas.Entity.Child("Box");
        entity.Rect.Pin(Align.BottomLeft, place.Min);
        entity.Rect.SizeDelta = place.Size;
        return entity;
    }
}
