namespace Zolmet.Content.Screens.Hud;

/// <summary>The edges of the HUD: the buffs, the exit's countdown, the screens' buttons and the key hints.</summary>
internal static class HudCorners
{
    private const float Margin = Theme.Padding;
    private const float BarHeight = 48;

    /// <summary>The strip along the top edge that the buffs and the screens' buttons stand in.</summary>
    public const float TopBand = Margin + BarHeight;

    public static void AddTo(LevelParts level)
    {
        var hud = level.Hud;
        BuffList.AddTo(hud, new Vector2(Margin, -Margin));
        AddCountdown(hud);
        hud.Add(
            new IndicatorHUD
            {
                mapIndicator = AddScreenButtons(level),
                toggleParent = AddHints(hud),
                startActive = true,
            }
        );
    }

    private static void AddCountdown(Entity hud)
    {
        var plate = hud.Column()
            .Named("Evacuation")
            .Width(400)
            .Pad(Theme.Padding, Theme.WideGap)
            .Backed(Theme.Glass, Theme.PanelRadius);
        plate.Rimmed(Theme.Good.WithAlpha(0.7f), 2).Pin(Align.Top, y: -112);
        var line = plate.Row(12);
        line.Icon(Icons.Exit).Tinted(Theme.Good);
        line.Heading("HUD_Evacuating").Tinted(Theme.Good).Grow();
        plate.Add(
            new EvacuationCountdownUI
            {
                countdownDigit = line.Title().Width(140),
                progressFill = plate.ProgressBar(Theme.Good),
                fadeGroup = plate.FadingInPlace(),
            }
        );
    }

    /// <returns>The map's button, for which a home has no use.</returns>
    private static Entity AddScreenButtons(LevelParts level)
    {
        var row = level.Hud.Row().Named("ScreenButtons").Pin(Align.TopRight, -Margin, -Margin);
        var map = ScreenButton(row, Icons.Map, Keys.Map).OnClick(level.Open.ShowMapView);
        map.Entity.Add(new MinimapButton());
        ScreenButton(row, Icons.Quest, Keys.Quests).OnClick(level.Open.ShowQuestView);
        ScreenButton(row, Icons.Bag, Keys.Inventory).OnClick(() => TouchInput.Instance?.OnUIInventoryButtonClick());
        // Faint, the buttons still take a click: the pointer goes there to open a screen, not to aim.
        row.Add(new GivesWayToWhatLiesBehind { group = row.Add(new CanvasGroup()) });
        return map.Entity;
    }

    private static Button ScreenButton(Entity row, Sprite icon, KeyName key)
    {
        var button = row.Row(0)
            .Named(icon.Name)
            .Height(BarHeight)
            .MinWidth(72)
            .Pad(10, 0)
            .Centered()
            .AsButton(ButtonLook.Glass);
        button.Area("Mark").Size(36).Icon(icon, 26).Following(button, ButtonLook.Glass.Ink);
        button.Cap(key);
        return button;
    }

    private static Entity AddHints(Entity hud)
    {
        var hints = hud.Column(0).Named("Hints").Aligned(Align.BottomRight).Pin(Align.BottomRight, -Margin, Margin);
        Hint(Keys.Photo, "HUD_Photo");
        Hint(Keys.Hints, "HUD_HideHints");
        Hint(Keys.Sights, "HUD_Sights");
        Hint(Keys.Dash, "HUD_Dash");
        Hint(Keys.Run, "HUD_Run");
        hints.Add(new GivesWayToWhatLiesBehind { group = hints.Add(new CanvasGroup { BlocksPointer = false }) });
        return hints;

        // The plate is on the inner row, so that it goes with a hint that the device has no key for.
        void Hint(KeyName key, string textKey) =>
            hints
                .Hint(key, textKey)
                .Pad(0, 1)
                .Children[0]
                .Pad(new Edges(5, 4, 10, 6))
                .Backed(Theme.HudGlass, Theme.SmallRadius);
    }
}
