namespace Zolmet.Content.Screens.Kit;

/// <summary>Pictures, gauges, and the words that colour an element.</summary>
public static class Surfaces
{
    extension(IHasEntity parent)
    {
        /// <summary>A box of plain colour.</summary>
        public Image Swatch(Color color, float radius = 0) =>
            parent.Area("Swatch").Add(new Image { Color = color, CornerRadius = radius });

        /// <summary>One of the <see cref="Icons"/>, in the colour of text.</summary>
        public Image Icon(Sprite? sprite, float side = Theme.IconSize) =>
            parent.Picture(sprite, side).Named("Icon").Tinted(Theme.Text);

        /// <summary>A sprite in its own colours. Without one it is a white square, so the game must give it one or hide it.</summary>
        public Image Picture(Sprite? sprite = null, float side = 64) =>
            parent.Area("Picture").Size(side).Add(new Image { Sprite = sprite });

        public Image Dot(Color color, float side = 12) => parent.Swatch(color, Image.Round).Named("Dot").Size(side);

        /// <summary>An outline over the edge of its parent, to mark it as chosen or hovered.</summary>
        public Image Frame(Color color, float width = 3, float radius = Theme.ControlRadius)
        {
            var frame = parent.Swatch(color, radius).Named("Frame").Stretch();
            frame.OutlineWidth = width;
            return frame;
        }

        /// <summary>A track that takes the width of its row or column.</summary>
        /// <returns>The fill inside it, whose <see cref="Image.FillAmount"/> is the progress.</returns>
        public Image ProgressBar(Color? color = null, float height = 12, float? width = null)
        {
            var track = parent.Swatch(Theme.Well, Image.Round).Named("Bar").Rimmed().Expand().Height(height);
            if (width is { } length)
                track.Width(length);
            var fill = track.Swatch(color ?? Theme.Accent, Image.Round).Named("Fill").Stretch();
            fill.BottomTint = new Color(0.82f, 0.82f, 0.82f);
            return fill;
        }

        /// <summary>A circular track.</summary>
        /// <returns>The fill inside it, which runs clockwise from the top.</returns>
        public Image ProgressRing(Color? color = null, float side = 64, float thickness = 8)
        {
            var track = parent.Dot(Theme.Well.WithAlpha(0.8f), side).Named("Ring");
            track.OutlineWidth = thickness;
            var fill = track.Frame(color ?? Theme.Accent, thickness, Image.Round).Named("Fill");
            fill.Fill = ImageFill.Clockwise;
            return fill;
        }
    }

    extension<T>(T element)
        where T : IHasEntity
    {
        /// <summary>Gives an element a rounded background.</summary>
        public T Backed(Color color, float radius = Theme.ControlRadius)
        {
            var image = element.Entity.GetOrAdd<Image>();
            (image.Color, image.CornerRadius) = (color, radius);
            return element;
        }

        /// <summary>Draws a line round the edge of its background.</summary>
        public T Rimmed(Color? color = null, float width = Theme.Hairline)
        {
            var image = element.Entity.Require<Image>();
            (image.BorderColor, image.BorderWidth) = (color ?? Theme.Line, width);
            return element;
        }

        public T Tinted(Color color)
        {
            element.Entity.Require<Graphic>().Color = color;
            return element;
        }

        /// <summary>Lifts a text or an icon off the live scene.</summary>
        public T Shadowed()
        {
            element.Entity.Add(new SoftShadow { Color = Theme.Shadow.WithAlpha(0.7f), OffsetDistance = 2 });
            return element;
        }

        /// <summary>Makes its rectangle stop the pointer, whether or not it draws anything.</summary>
        public T TakesPointer()
        {
            (element.Entity.Get<Graphic>() ?? element.Entity.Add(new PointerArea())).ReceivesPointer = true;
            return element;
        }

        /// <summary>Lets the pointer through it and all below it, as a tooltip must.</summary>
        public T IgnoresPointer()
        {
            element.Entity.GetOrAdd<CanvasGroup>().BlocksPointer = false;
            return element;
        }

        /// <summary>Cuts its children off at its edges.</summary>
        public T Clipped()
        {
            element.Entity.Add(new RectClip());
            return element;
        }
    }
}
