/*
 * Registers the game's resources under the names they are loaded by, then sets the sound bank and
 * the scenes. A host has to call Install before anything asks for one of those names.
 */
using Zolmet.Content.Text;

namespace Zolmet.Content;

/// <summary>The way in for a host: hands the engine everything that the game asks for by name.</summary>
public static class GameContent
{
    public static void Install()
    {
        // The method is handed over uncalled, so Resources decides when the settings are built.
        Resources.Register(GameplayDataSettings.ResourceName, GameSettings.Create);
        Resources.Register(GameManager.ResourceName, GameManagerTemplate.Template);
        Resources.Register(ItemCatalogue.ResourceName, ItemCatalogue.Create);
        Resources.Register(StringLists.ResourceName, ItemKeyLists.CreateResource);
        Resources.Register(LocalizationDatabase.ResourceName, Languages.CreateDatabase);
        Resources.Register(nameof(InputIconDatabase), InputBindings.CreateIcons);
        Resources.Register(GameMetaData.ResourceName, () => new GameMetaData { version = new VersionData(1, 0, 0) });
        Resources.Register(ZolmetUtilitiesSettings.fileName, () => new ZolmetUtilitiesSettings());
        // Unlike the factories above, the bank is built right here.
        AudioEngine.Bank = GameSounds.CreateBank();
        Stage.Register(GameScenes.All);
    }
}
