namespace Zolmet.Content.Screens.Menus;

/// <summary>What the menus lay over a scene.</summary>
internal static class SceneDressing
{
    extension(IHasEntity element)
    {
        /// <summary>A pill that asks for a click and breathes while it waits.</summary>
        public Entity ClickPrompt(string key)
        {
            var pill = element.Plate(12).Named("Prompt").Pad(32, 14).Backed(Theme.Glass, Image.Round).Rimmed();
            pill.Icon(Icons.Mouse, 28).Tinted(Theme.Accent);
            pill.Add(
                new ImageColorLooper
                {
                    clock = pill.Add(new LooperClock { duration = 1.8f }),
                    image = pill.Heading(key),
                    colorOverT = Gradient.Between(Theme.Text, Theme.Text),
                    alphaOverT = Curve.Through((0, 1), (0.5f, 0.55f), (1, 1)),
                }
            );
            return pill;
        }

        /// <summary>Darkens the foot of the screen, so that text can stand on a scene.</summary>
        public Image FootShade(float height)
        {
            var shade = element.Swatch(Theme.Scrim.WithAlpha(0.9f)).Named("Shade").Dock(Align.Bottom, height);
            shade.TopTint = Color.White.WithAlpha(0);
            return shade;
        }
    }
}
