using System.IO;

namespace Zolmet.Tour;

/// <summary>What a stop works with: a fresh game shown in the real window, and a camera.</summary>
internal sealed class Guide : IDisposable
{
    private readonly GameWindow window;
    private readonly LanguageCode language;
    private readonly string pathPrefix;

    public Guide(GameWindow window, LanguageCode language, string pathPrefix)
    {
        this.window = window;
        this.language = language;
        this.pathPrefix = pathPrefix;
        Game.Relaunched += TakeOver;
        TakeOver();
    }

    /// <summary>The game, with no scene loaded yet: boot it or enter a level.</summary>
    public HeadlessGame Game { get; } = new();

    public ScriptedPlayer Player => Game.Player;

    public bool HasSeenFaults { get; private set; }

    /// <summary>Saves the window's picture. A text on it that cannot be read fails the tour.</summary>
    public void Picture(string name)
    {
        var path = $"{pathPrefix}-{name}.png";
        window.SaveScreenshot(path);
        Console.WriteLine(Path.GetFileName(path));
        foreach (var fault in Proofreader.FindFaults(language))
        {
            Console.Error.WriteLine($"{Path.GetFileName(path)}: {fault}");
            HasSeenFaults = true;
        }
    }

    public void Dispose() => Game.Dispose();

    private void TakeOver()
    {
        window.Attach();
        LocalizationManager.SetLanguage(language);
    }
}
