namespace Zolmet.Content.Screens.Kit;

/// <summary>
/// Labels. Each takes the key of its text, or none when the game writes it. All but paragraphs stay on one line and
/// shrink when it is too short.
/// </summary>
public static class Typography
{
    extension(IHasEntity parent)
    {
        /// <summary>The few huge words of a title screen or a summary.</summary>
        public Label Banner(string? key = null) => Write(parent, key, Theme.DisplaySize).Bold();

        public Label Title(string? key = null) => Write(parent, key, Theme.TitleSize).Bold();

        public Label Heading(string? key = null) => Write(parent, key, Theme.HeadingSize).Bold();

        public Label Text(string? key = null) => Write(parent, key, Theme.BodySize);

        /// <summary>Small and muted.</summary>
        public Label Caption(string? key = null) => Write(parent, key, Theme.CaptionSize).Tinted(Theme.Muted);

        /// <summary>A figure that the game writes, which is never squeezed by its neighbours.</summary>
        public Label Figure() =>
            Write(parent, null, Theme.BodySize).Bold().Aligned(Align.Right).Overflowing(TextOverflow.Spill);

        /// <summary>Muted text that wraps at the width of its column.</summary>
        public Label Paragraph(string? key = null)
        {
            var label = Write(parent, key, Theme.BodySize).Tinted(Theme.Muted).Aligned(Align.TopLeft).Wrapping();
            label.LineSpacing = 1.12f;
            return label;
        }

        /// <summary>A row with a muted name on the left, to which a value or a control is added.</summary>
        public Entity Field(string? key, Sprite? icon = null)
        {
            var row = parent.Row().Named(key ?? "Field");
            if (icon is not null)
                row.Icon(icon, 24).Tinted(Theme.Muted);
            row.Text(key).Tinted(Theme.Muted).Grow();
            return row;
        }

        /// <summary>A word or a count on a coloured pill.</summary>
        /// <returns>The label; the pill is its parent.</returns>
        public Label Badge(string? key = null, Color? color = null)
        {
            var pill = parent
                .Row()
                .Named("Badge")
                .Height(28)
                .Pad(10, 0)
                .Centered()
                .Backed(color ?? Theme.Accent, Image.Round);
            return pill.Caption(key).Bold().Tinted(Theme.Ink).Overflowing(TextOverflow.Spill);
        }

        /// <summary>The name of a key or a pad button, written as it stands, on a small cap.</summary>
        /// <returns>The label; the cap is its parent.</returns>
        public Label KeyCap(string keyName = "")
        {
            var cap = parent.Row().Named("Key").Height(32).MinWidth(32).Pad(Theme.Gap, 0).Centered();
            cap.Backed(Theme.Text, Theme.SmallRadius).Require<Image>().BottomTint = new Color(0.85f, 0.85f, 0.87f);
            cap.Add(
                new SoftShadow
                {
                    Color = Theme.Faint,
                    OffsetDistance = 3,
                    Softness = 0,
                }
            );
            return cap.Caption().Literal(keyName).Bold().Tinted(Theme.Well).Overflowing(TextOverflow.Spill);
        }

        /// <summary>A key cap with what the key does beside it.</summary>
        public Entity KeyHint(string keyName, string textKey)
        {
            var row = parent.Row().Named(textKey);
            row.KeyCap(keyName);
            row.Caption(textKey).Tinted(Theme.Text);
            return row;
        }
    }

    extension(Label label)
    {
        /// <summary>Shows the text of a key in the player's language. Every key in the kit passes through here.</summary>
        public Label Localized(string key)
        {
            label.Entity.Add(new TextLocalizor { text = label, key = key });
            return label.Named(key);
        }

        /// <summary>Shows a text that is the same in every language.</summary>
        public Label Literal(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Bold()
        {
            label.Weight = FontWeight.Bold;
            return label;
        }

        public Label Font(float size)
        {
            label.FontSize = size;
            return label;
        }

        /// <summary>The least size that reads in the player's language, for names on tiles.</summary>
        public Label AsSmallPrint()
        {
            label.Entity.Add(new SmallPrint(label));
            return label;
        }

        public Label Wrapping() => label.Overflowing(TextOverflow.Wrap);

        public Label Overflowing(TextOverflow overflow)
        {
            label.Overflow = overflow;
            return label;
        }
    }

    private static Label Write(IHasEntity parent, string? key, float size)
    {
        var entity = parent.Area("Label");
        entity.Add(new SizeFitter());
        var label = entity.Add(
            new Label
            {
                FontSize = size,
                Color = Theme.Text,
                Overflow = TextOverflow.Shrink,
            }
        );
        return key is null ? label : label.Localized(key);
    }
}
