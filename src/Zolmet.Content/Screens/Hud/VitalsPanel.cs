namespace Zolmet.Content.Screens.Hud;

/// <summary>The player's health, water, food and load in the dock, and the stamina beside the character.</summary>
internal static class VitalsPanel
{
    private static readonly Color Track = Color.Black.WithAlpha(0.55f);

    public static void AddTo(Entity dock)
    {
        var plate = dock.Column(10)
            .Named("Vitals")
            .Size(400, WeaponsPanel.Height)
            .Pad(Theme.WideGap, 14)
            .Backed(Theme.Glass)
            .Rimmed();
        AddHealth(plate.Row());

        var needs = plate.Row(6).Height(28);
        var water = Gauge(needs, Icons.Water, Theme.Water);
        needs.Add(
            new WaterHUD
            {
                fillImage = water,
                backgroundImage = TrackOf(water),
                backgroundColor = Track,
                emptyBackgroundColor = Theme.Bad,
            }
        );
        var food = Gauge(needs, Icons.Food, Theme.Food);
        needs.Add(
            new EnergyHUD
            {
                fillImage = food,
                backgroundImage = TrackOf(food),
                backgroundColor = Track,
                emptyBackgroundColor = Theme.Bad,
            }
        );
        AddLoad(needs);
    }

    public static void AddStaminaRing(Entity hud)
    {
        var anchor = hud.Area("Stamina");
        anchor.Add(new FollowCharacterHUD { offset = Vector3.Up * 0.8f, smoothTime = 0.04f });
        var fill = anchor.ProgressRing(side: 36, thickness: 7);
        var ring = TrackOf(fill).Entity;
        ring.Rect.AnchoredPosition = new(-68, 0);
        ring.Add(
            new StaminaHUD
            {
                canvasGroup = ring.Add(new CanvasGroup { Alpha = 0 }),
                fillImage = fill,
                glowColor = Gradient.Of((0.15f, Theme.Bad), (0.4f, Theme.Accent), (0.7f, Theme.Stamina)),
            }
        );
    }

    private static void AddHealth(Entity row)
    {
        row.Named("Health").Icon(Icons.Heart, 28).Tinted(Theme.Health);
        var track = row.Swatch(Track, Theme.SmallRadius).Named("Bar").Grow().Height(30);
        var fill = track.Swatch(Theme.Health, Theme.SmallRadius).Named("Fill").Stretch();
        fill.BottomTint = new Color(0.78f, 0.78f, 0.78f);

        var figures = track.Row(4).Pin(Align.Left, x: 10);
        var current = figures.Figure().Shadowed();
        figures.Caption().Literal("/").Tinted(Theme.Text);
        var bar = track.Entity.Add(
            new BarDisplay
            {
                labelText = "HUD_Health",
                color = Theme.Health,
                text_Label = track.Caption().Tinted(Theme.Text.WithAlpha(0.75f)).Pin(Align.Right, x: -10),
                fill = fill,
                text_Current = current,
                text_Max = figures.Caption().Tinted(Theme.Text),
            }
        );

        // The controller finds the character only as it is enabled.
        var controller = row.Area("Controller").Pin(Align.Center).Inactive();
        controller.Add(new BarDisplayController_HP { bar = bar });
        row.Add(new ActivateWithLevel { target = controller });
    }

    private static void AddLoad(Entity row)
    {
        row.Icon(Icons.Weight, 22).Tinted(Theme.Muted);
        var load = row.Column(0).Named("Load").Width(112);
        var text = load.Caption().Bold().Height(22);
        var fill = load.ProgressBar(height: 5);
        load.Add(
            new WeightBarHUD
            {
                fillImage = fill,
                glow = TrackOf(fill).Entity.Add(new SoftShadow { OffsetDistance = 0, Softness = 2 }),
                weightText = text,
                lightColor = Theme.Good,
                normalColor = Theme.Text,
                heavyColor = Theme.Accent,
                overWeightColor = Theme.Bad,
            }
        );
    }

    private static Image Gauge(Entity row, Sprite icon, Color color)
    {
        row.Icon(icon, 22).Tinted(color);
        return row.ProgressBar(color, height: 12, width: 78);
    }

    private static Image TrackOf(Image fill) => fill.Entity.Parent!.Require<Image>();
}
