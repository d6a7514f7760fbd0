namespace Zolmet.Game.DevTools.Trials;

/// <summary>Logs clicks on the two buttons under its entity that it knows by name.</summary>
public sealed class UIClickTest : Component
{
    protected override void WhenCreated()
    {
        LogClicks("Button", "Button Clicked");
        LogClicks("Button2", "Button 2 Clicked");
    }

    private void LogClicks(string name, string line) =>
        Entity.Find(name)?.Get<Button>()?.Clicked += () => Log.Info(line);
}
