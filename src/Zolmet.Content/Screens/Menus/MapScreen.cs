namespace Zolmet.Content.Screens.Menus;

/// <summary>The map of the level, with the player's own markers.</summary>
internal static class MapScreen
{
    private const float Inset = 112;

    /// <summary>The band along the top of the frame that holds the help line and the close button, clear of the map.</summary>
    private const float HelpStrip = Theme.SmallControlHeight + Theme.Gap;

    private const float ZoomStep = 0.15f;

    private static readonly Template<MapMarkerPOI> Marker = Template.Of("Marker", root => root.Add(new MapMarkerPOI()));

    private static Color[] MarkerColors => [Color.White, Theme.Accent, Theme.Bad, Theme.Good, Theme.Info];

    private static List<Sprite?> MarkerIcons => [Icons.Marker, Icons.Flag, Icons.Star, Icons.Crate, Icons.Skull];

    public static void AddTo(LevelParts level)
    {
        level.Root.Child("Markers").Add(new MapMarkerManager { icons = MarkerIcons, markerPrefab = Marker });

        var root = level.TabbedViews.Overlay("Map");
        var screen = root.Overlay("Screen");
        screen.Scrim().Alpha = 0.88f;
        // The map starts below the help line, so no name along its top edge hides behind it; the frame stands half
        // the help line higher so that the map itself is the same distance from the top and the bottom of the screen,
        // because the map centres and zooms about the middle of the screen.
        var frame = screen
            .Area("Frame")
            .Stretch(new Edges(Theme.ScreenMargin, Inset - HelpStrip / 2, Theme.ScreenMargin, Inset + HelpStrip / 2))
            .Backed(Theme.Well, 0);
        var viewport = frame.Overlay("Viewport").Stretch(new Edges(0, HelpStrip, 0, 0));
        var display = AddDisplay(viewport.Clipped().TakesPointer());
        var strip = frame.Area("Help strip").Dock(Align.Top, HelpStrip);
        strip.Swatch(Theme.Line).Dock(Align.Bottom, 2);
        frame.Frame(Theme.Card, 4, Theme.SmallRadius).Stretch(-2);

        var help = strip.Plate().Pin(Align.Left, Theme.Gap);
        help.Icon(Icons.Mouse, 24).Tinted(Theme.Muted);
        help.Caption("UI_Map_Help");
        // Only the pause menu stops the clock, so the map says as much before a raider stands reading it under fire.
        var live = strip.Plate().Pin(Align.Right, -(Theme.SmallControlHeight + Theme.Gap));
        live.Icon(Icons.Clock, 24).Tinted(Theme.Accent);
        live.Caption("UI_Map_WorldGoesOn").Tinted(Theme.Accent);

        // Beneath the frame rather than on it, where they would hide an exit.
        var footer = screen.Row(Theme.WideGap).Named("Footer").Dock(Align.Bottom, Inset, Theme.ScreenMargin);
        var about = footer.Column(0).Share();
        AddMarkerChoices(footer.Row(Theme.WideGap).Named("Markers").Pad(Theme.WideGap, 0));

        // At the least zoom the largest area fits the frame even when it stands on a corner.
        var metres = level.Plan.Areas.Max(area => area.Size);
        root.Add(
            new MiniMapView
            {
                fadeGroup = screen.Fading(),
                display = display,
                mapNameText = about.Title(),
                mapInfoText = about.Caption(),
                zoomSlider = AddZoom(footer),
                exitButton = strip
                    .IconButton(Icons.Close)
                    .Size(Theme.SmallControlHeight)
                    .Pin(Align.Right, -Theme.Gap / 2),
                zoomMin = 520 / metres,
                zoomMax = 3600 / metres,
                _zoom = 0.05f,
                scrollSensitivity = 0.1f,
            }
        );
    }

    private static MiniMapDisplay AddDisplay(Entity viewport)
    {
        var sheet = viewport.Area("Display");
        var display = sheet.Add(
            new MiniMapDisplay
            {
                mapDisplayEntryPrefab = sheet.Nest("Picture", MapPicture).Inactive(),
                pointOfInterestEntryPrefab = sheet.Nest("Point", Point).Inactive(),
                padding = 0,
            }
        );
        sheet.Add(new MapLabelLayout());
        viewport.Add(new DragHandler()).onDrag += viewport.Add(new MapPanner { display = display }).Pan;
        return display;
    }

    private static MiniMapDisplayEntry MapPicture(Entity root) =>
        root.Add(new MiniMapDisplayEntry { image = root.Add(new Image { ReceivesPointer = true }) });

    private static PointOfInterestEntry Point(Entity root)
    {
        var outline = root.Swatch(Color.White, Image.Round).Named("Area").Stretch();
        var fill = outline.Swatch(Color.White, Image.Round).Named("Fill").Stretch();
        var container = root.Area("Container").Size(38);
        var sign = container.Area("Sign").Size(38);
        var disc = sign.Dot(Theme.Well.WithAlpha(0.88f), 38).Rimmed(Theme.Text.WithAlpha(0.7f), 2);
        var icon = sign.Icon(Icons.Marker, 28).TakesPointer();
        icon.Entity.Add(new Backing { graphic = disc });
        var plate = sign.Plate().Pad(10, 1).Pin(Align.Bottom, y: -26);
        var caption = plate.Caption().Bold().Tinted(Theme.Text);
        caption.Entity.Add(new Backing { graphic = plate.Require<Image>() });
        var entry = root.Add(
            new PointOfInterestEntry
            {
                iconContainer = container,
                icon = icon,
                shadow = icon.Entity.Add(new SoftShadow { Color = Color.Black, OffsetDistance = 2 }),
                displayName = caption,
                areaDisplay = outline,
                areaFill = fill,
                areaLineThickness = 3,
                captionGap = 26,
                defaultIcon = Icons.Marker,
            }
        );
        sign.Add(new MapSignLimit { entry = entry });
        root.Add(
            new MapLabel
            {
                sign = sign.Rect,
                plate = plate.Rect,
                icon = icon.Entity,
                name = caption.Entity,
            }
        );
        return entry;
    }

    private static void AddMarkerChoices(Entity row)
    {
        row.Text("UI_Map_Markers").Bold();
        row.Add(
            new MapMarkerSettingsPanel
            {
                colors = MarkerColors,
                iconBtnTemplate = row.Row().Nest("Icon", root => Choice(root, root.Icon(null))).Inactive(),
                colorBtnTemplate = row.Row().Nest("Colour", root => Choice(root, root.Dot(Color.White, 28))).Inactive(),
            }
        );
    }

    private static MapMarkerPanelButton Choice(Entity root, Image image) =>
        root.Add(
            new MapMarkerPanelButton
            {
                image = image,
                button = root.Size(52).AsButton(ButtonLook.Card),
                selectionIndicator = root.Frame(Theme.Accent).Entity,
            }
        );

    private static Slider AddZoom(Entity footer)
    {
        var zoomOut = ZoomSign(footer, Icons.Minus);
        var slider = footer.Slider().Width(240);
        zoomOut.onPointerClick += () => slider.Value -= ZoomStep;
        ZoomSign(footer, Icons.Plus).onPointerClick += () => slider.Value += ZoomStep;
        return slider;
    }

    private static GenericButton ZoomSign(Entity footer, Sprite icon)
    {
        var face = footer.Area(icon.Name).Size(32).TakesPointer();
        var dip = face.Icon(icon, 24).Entity.Add(new ScaleToggle { activeScale = 0.75f });
        return face.Add(new GenericButton { toggleAnimations = [dip] });
    }
}
