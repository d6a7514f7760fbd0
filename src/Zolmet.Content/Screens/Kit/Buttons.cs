namespace Zolmet.Content.Screens.Kit;

/// <summary>Buttons and tabs. A button is a row, so anything can be added to it.</summary>
public static class Buttons
{
    private const float IconSide = 28;

    extension(IHasEntity element)
    {
        public Button PrimaryButton(string? key, Sprite? icon = null) => element.Button(key, icon, ButtonLook.Primary);

        public Button DangerButton(string? key, Sprite? icon = null) => element.Button(key, icon, ButtonLook.Danger);

        /// <summary>A button with a text, secondary unless a look is given.</summary>
        public Button Button(string? key, Sprite? icon = null, ButtonLook? look = null)
        {
            look ??= ButtonLook.Secondary;
            var button = element
                .Row(12)
                .Named(key ?? "Button")
                .Height(Theme.ControlHeight)
                .Pad(Theme.Padding, 0)
                .Centered()
                .AsButton(look);
            if (icon is not null)
                button.Icon(icon, IconSide).Following(button, look.Ink);
            button.Text(key).Bold().Following(button, look.Ink);
            return button;
        }

        public Button IconButton(Sprite icon, ButtonLook? look = null)
        {
            look ??= ButtonLook.Secondary;
            var button = element.Area(icon.Name).Size(Theme.ControlHeight).AsButton(look);
            // The icon keeps its share of the face at whatever size the button is given.
            var sign = button.Icon(icon).Following(button, look.Ink);
            sign.Rect.Stretch(new Vector2(0.24f), new Vector2(0.76f));
            // Only the icon dips: a face that shrank could slip from under the pointer and lose the click.
            button.Entity.Add(
                new ButtonAnimation { toggles = [sign.Entity.Add(new ScaleToggle { activeScale = 0.82f })] }
            );
            return button;
        }

        /// <summary>An empty clickable row for a list.</summary>
        public Button RowButton() => element.Area("Entry").AsRowButton();

        public Button AsRowButton() =>
            element
                .AsRow(Theme.WideGap)
                .Pad(Theme.WideGap, Theme.Gap)
                .MinHeight(Theme.ControlHeight)
                .AsButton(ButtonLook.Card);

        /// <summary>Lays a sheen that follows the pointer over a tile whose own colours and clicks are the game's.</summary>
        public void Sheen(float radius = Theme.ControlRadius)
        {
            var sheen = element.Swatch(Color.White, radius).Named("Sheen").Stretch();
            sheen.Following(element.Entity.Add(new Button()), ButtonLook.Quiet.Face);
        }

        /// <summary>Makes any entity a button, with a face that follows the pointer.</summary>
        public Button AsButton(ButtonLook look)
        {
            var button = element.Entity.Add(new Button()).Backed(Color.White).TakesPointer();
            button.Entity.Require<Image>().Following(button, look.Face).BottomTint = new Color(0.9f, 0.9f, 0.9f);
            return button.OnClick(PlayClick);
        }

        /// <summary>One tab, for a strip that the game drives.</summary>
        public TabParts Tab(string? key, Sprite? icon = null)
        {
            var button = element.Button(key, icon, ButtonLook.Quiet);
            var ink = new ChosenTabInk([.. button.Entity.Children.Select(child => child.Require<Graphic>())]);
            var indicator = button.Overlay("Indicator").Backed(Theme.Card).Inactive();
            indicator.Add(ink);
            indicator.Swatch(Theme.Accent, Image.Round).Dock(Align.Bottom, 4, Theme.WideGap);
            indicator.MoveToFirstSibling();
            return new TabParts(button, indicator);
        }
    }

    extension(Button button)
    {
        /// <summary>Lets the cancel key press it, on a screen that does not answer that key itself.</summary>
        public Button AlsoOnCancel()
        {
            button.Entity.Add(new CancelShortcut(button));
            return button;
        }

        /// <summary>The button's text, for the game to write.</summary>
        public Label Label =>
            button.Entity.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{button} has no text.");

        public Button OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }

        /// <summary>The lower button for headers and rows.</summary>
        public Button Small()
        {
            button.Label.Font(Theme.CaptionSize);
            button.Entity.Find("Icon")?.Size(22);
            return button.Height(Theme.SmallControlHeight).Pad(Theme.WideGap, 0);
        }
    }

    /// <summary>Colours a graphic by the state of a widget.</summary>
    public static T Following<T>(this T graphic, Widget widget, StateColors colors)
        where T : Graphic
    {
        graphic.Color = Color.White;
        graphic.Tint = new WidgetTint(widget, colors);
        return graphic;
    }

    // The kit also works on a bare engine, where there is no game manager to ask.
    private static void PlayClick()
    {
        if (AudioEngine.IsInitialized)
            AudioManager.Post(InterfaceSounds.Click);
    }
}
