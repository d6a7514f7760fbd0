namespace Zolmet.Content.Screens.Menus;

/// <summary>How the menus come, go and catch the eye.</summary>
internal static class MenuMotion
{
    extension(IHasEntity element)
    {
        /// <summary>Makes an element one that is switched off until its group fades it in.</summary>
        public FadeGroup HiddenUntilShown(float seconds = 0.2f)
        {
            var entity = element.Entity.Inactive();
            entity.GetOrAdd<CanvasGroup>().Alpha = 0;
            entity.Add(new CanvasGroupFade { fadeDuration = seconds, manageBlockRaycast = true });
            return entity.Add(new FadeGroup { manageObjectActive = true, skipHideOnStart = false });
        }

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

        public Image Spinner(float side = 40)
        {
            var arc = element.ProgressRing(Theme.Accent, side, thickness: 5);
            arc.FillAmount = 0.3f;
            var clock = arc.Entity.Add(new LooperClock { duration = 0.9f });
            arc.Entity.Add(new RotationLooper { clock = clock, eulerRotationB = new Vector3(0, 0, -360) });
            return arc;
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
