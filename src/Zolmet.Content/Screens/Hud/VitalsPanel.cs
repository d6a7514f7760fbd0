/*
 * Builds the player's vitals in three places, each with its own entry point: gauges in the dock, a
 * ring that follows the character, and a sheet of figures. Each bar or ring is an Image handed to
 * a HUD component, which is given the colours and fills to work with. ValueBar makes the bars with
 * figures for both the dock and the sheet, while Gauge makes the small ones without. TrackOf finds
 * the background behind a fill wherever a component needs that too.
 */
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
            .Backed(Theme.HudGlass)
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
        // FollowCharacterHUD is on the anchor, and the sideways shift of -68 is on the ring inside
        // it. Were both on one entity, following the character could overwrite the shift.
        var anchor = hud.Area("Stamina");
        anchor.Add(new FollowCharacterHUD { offset = Vector3.Up * 0.8f, smoothTime = 0.04f });
        var fill = anchor.ProgressRing(side: 36, thickness: 7);
        var ring = TrackOf(fill).Entity;
        ring.Rect.AnchoredPosition = new(-68, 0);
        // The group starts at alpha 0, so the ring is unseen until StaminaHUD raises it.
        ring.Add(
            new StaminaHUD
            {
                canvasGroup = ring.Add(new CanvasGroup { Alpha = 0 }),
                fillImage = fill,
                glowColor = Gradient.Of((0.15f, Theme.Bad), (0.4f, Theme.Accent), (0.7f, Theme.Stamina)),
            }
        );
    }

    /// <summary>The vitals in figures, for the inventory: the HUD is hidden there, just when one eats and heals.</summary>
    public static void AddSheet(Entity column)
    {
        var (upper, lower) = (column.Row(), column.Row());
        upper.Add(new BarDisplayController_HP { bar = ValueBar(upper, "HUD_Health", Theme.Health) });
        upper.Add(new BarDisplayController_Stemina { bar = ValueBar(upper, "HUD_Stamina", Theme.Stamina.Shade(0.6f)) });
        lower.Add(new BarDisplayController_Thurst { bar = ValueBar(lower, "HUD_Water", Theme.Water.Shade(0.72f)) });
        lower.Add(new BarDisplayController_Hunger { bar = ValueBar(lower, "HUD_Food", Theme.Food.Shade(0.76f)) });
    }

    private static void AddHealth(Entity row)
    {
        row.Named("Health").Icon(Icons.Heart, 28).Tinted(Theme.Health);
        // The health controller sits on an inactive entity of its own and wakes only when
        // ActivateOnLevelInitialized turns it on. That component has to be on the active row,
        // since it could not run on the entity it is to wake. The bar is in the row too, so it is
        // visible from the start.
        var controller = row.Area("Controller").Pin(Align.Center).Inactive();
        controller.Add(new BarDisplayController_HP { bar = ValueBar(row, "HUD_Health", Theme.Health) });
        row.Add(new ActivateOnLevelInitialized { target = controller });
    }

    private static BarDisplay ValueBar(Entity row, string nameKey, Color color)
    {
        // The key serves twice: as the track's entity name and as the label's text key.
        var track = row.Swatch(Track, Theme.SmallRadius).Named(nameKey).Share().Height(30);
        var fill = track.Swatch(color, Theme.SmallRadius).Named("Fill").Stretch();
        fill.BottomTint = new Color(0.78f, 0.78f, 0.78f);

        // Creation order is reading order here: the current figure, the slash, then the maximum,
        // which is made inside the initializer below. Creating text_Max before the slash would put
        // it on the wrong side.
        var figures = track.Row(4).Pin(Align.Left, x: 8);
        var current = figures.Figure().Shadowed();
        figures.Caption().Literal("/").Tinted(Theme.Text);
        return track.Entity.Add(
            new BarDisplay
            {
                labelText = nameKey,
                color = color,
                fill = fill,
                text_Current = current,
                text_Max = figures.Caption().Tinted(Theme.Text),
                text_Label = track.Caption().Tinted(Theme.Text.WithAlpha(0.85f)).Pin(Align.Right, x: -8),
            }
        );
    }

    private static void AddLoad(Entity row)
    {
        row.Icon(Icons.Weight, 22).Tinted(Theme.Muted);
        var load = row.Column(0).Named("Load").Width(112);
        var text = load.Caption().Bold().Height(22);
        var fill = load.ProgressBar(height: 5);
        // The glow goes on the track and not on the fill, so it surrounds the whole bar however
        // little is filled.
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

    /// <summary>
    /// Relies on the fill being a direct child of the entity that carries the track's Image, as it
    /// is in the bars and the ring passed in here. Wrapping a fill in another entity would break
    /// this.
    /// </summary>
    private static Image TrackOf(Image fill) => fill.Entity.Parent!.Require<Image>();
}
