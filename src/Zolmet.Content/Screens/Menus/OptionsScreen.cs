/*
 * Builds the options window in three sections, for the game, the picture and the sound, under
 * whatever parent it is given. A setting with a list of choices is a provider component on the
 * root, tied to a dropdown row by AddChoice; a volume is a slider row tied to a sound bus by
 * AddVolume. The OptionsPanel that AddTo returns is what the caller opens, and the close button
 * closes it.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The options, as the main menu and the pause menu both show them.</summary>
internal static class OptionsScreen
{
    private const float ControlWidth = 360;

    public static OptionsPanel AddTo(Entity parent)
    {
        // The providers sit on this entity, which is always active, since some of them act as a level starts.
        var root = parent.Overlay("Options");
        var screen = root.Overlay("Screen");
        // The panel shares the root with the providers and fades only the screen below it, so
        // hiding the options leaves both components active.
        var panel = root.Add(new OptionsPanel { fadeGroup = screen.Fading() });
        screen.Scrim();
        var window = screen.Window("UI_Options", width: 820, Icons.Settings);
        window.CloseButton.OnClick(panel.Close);

        var game = Section(window, "UI_Options_Game", Icons.Globe);
        AddChoice(game, root.Add(new LanguageOptionsProvider()));
        AddChoice(game, root.Add(new RunInputOptions()));

        var picture = Section(window, "UI_Options_Picture", Icons.Monitor);
        AddChoice(picture, root.Add(new FullScreenOptions()));
        AddChoice(picture, root.Add(new ResolutionOptions()));
        AddChoice(picture, root.Add(new GrassOptions()));
        AddChoice(picture, root.Add(new HBAOSettings { GlobalVolumePorfile = SharedLooks.Global }));

        var sound = Section(window, "UI_Options_Sound", Icons.Speaker);
        AddVolume(sound, "MasterVolume");
        AddVolume(sound, "SFXVolume");
        AddVolume(sound, "MusicVolume");
        return panel;
    }

    /// <summary>
    /// Returns the card, not the title row, so that the rows added to it stack up under the title.
    /// </summary>
    private static Entity Section(WindowParts window, string key, Sprite icon)
    {
        var card = window.Body.Well().Named(key).Pad(Theme.Padding, Theme.WideGap);
        var title = card.Row();
        title.Icon(icon, 24).Tinted(Theme.Accent);
        title.Text(key).Bold().Tinted(Theme.Accent);
        return card;
    }

    /// <summary>
    /// The provider must already be on the root when it comes here. The row holds only the view of
    /// it, and takes its name from the provider's key.
    /// </summary>
    private static void AddChoice(Entity section, OptionsProviderBase provider)
    {
        var row = section.Row().Named(provider.Key);
        row.Add(
            new OptionsUIEntry_Dropdown
            {
                provider = provider,
                label = row.Text().Grow(),
                dropdown = row.Dropdown(ControlWidth),
            }
        );
    }

    /// <summary>
    /// One string serves as bus name and as part of the text key, so MasterVolume also needs a text
    /// Options_MasterVolume. Renaming one means renaming both.
    /// </summary>
    private static void AddVolume(Entity section, string bus)
    {
        var row = section.Row().Named(bus);
        row.Text($"Options_{bus}").Grow();
        row.Add(
            new UI_Bus_Slider
            {
                busName = bus,
                volumeNumberText = row.Figure().Width(56),
                slider = row.Slider().Width(ControlWidth),
            }
        );
    }
}
