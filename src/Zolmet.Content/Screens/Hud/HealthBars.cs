namespace Zolmet.Content.Screens.Hud;

/// <summary>The bars that float over whatever can be hurt.</summary>
internal static class HealthBars
{
    /// <summary>How high over a character's feet its bar floats.</summary>
    public const float BarHeight = 2.1f;

    private const float Radius = 3;
    private const float SkullReach = 48;

    private static readonly Template<HealthBar> Bar = Template.Of(
        "HealthBar",
        root =>
        {
            root.Size(110, 11);
            var fade = root.FadingInPlace();
            fade.showOnEnable = true;
            // The face has a look of its own, so that giving way to the player does not fight the bar's own fades.
            var face = root.Overlay("Face");
            // The skull at its swell and the shed chunks stay well within this, and a fight has many bars out of view.
            face.Add(new DrawnWithin { Margin = SkullReach });
            var background = face.Swatch(Color.Black.WithAlpha(0.75f), Radius + 2).Named("Background").Stretch(-2);
            var followFill = face.Swatch(Theme.Text, Radius).Named("FollowFill").Stretch();
            var fill = face.Swatch(Theme.Health, Radius).Named("Fill").Stretch();
            fill.BottomTint = new Color(0.75f, 0.75f, 0.75f);
            var skull = face.Icon(Icons.Skull).Shadowed();
            var bar = root.Add(
                new HealthBar
                {
                    fadeGroup = fade,
                    background = background.Entity,
                    followFill = followFill,
                    fill = fill,
                    hurtBlink = face.Swatch(Color.White.WithAlpha(0), Radius).Named("Blink").Stretch(),
                    damageBarTemplate = face.Overlay("Chunks").Nest("Chunk", Chunk),
                    deathIndicator = skull.Entity,
                    deathIndicatorPunchReceiver = skull.Swelling(0.5f),
                    colorOverAmount = Gradient.Of((0.25f, Theme.Health), (0.6f, Theme.Accent), (0.9f, Theme.Good)),
                    displayOffset = Vector3.Up * BarHeight,
                }
            );
            root.Add(
                new GivesWayToThePlayer { group = face.Add(new CanvasGroup { BlocksPointer = false }), bar = bar }
            );
            return bar;
        }
    );

    // The bars never take the pointer, and with a fight on screen they are most of what a hit test would walk.
    public static void AddTo(Entity hud) =>
        hud.Overlay("HealthBars").IgnoresPointer().Add(new HealthBarManager { healthBarPrefab = Bar });

    private static HealthBar_DamageBar Chunk(Entity root)
    {
        root.Rect.Stretch(Align.BottomLeft, Align.TopLeft);
        root.Rect.Pivot = Align.Left;
        root.Backed(Color.White, Radius);
        return root.Add(
            new HealthBar_DamageBar
            {
                duration = 0.3f,
                targetSizeDelta = 18,
                curve = Curve.OutCubic,
                colorOverTime = Gradient.Between(Color.White, Theme.Bad.WithAlpha(0)),
            }
        );
    }
}
