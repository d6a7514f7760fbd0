namespace Zolmet.Content.Screens.Menus;

/// <summary>
/// The line under the cause of a death that says what became of what the character carried: it waits in a tomb where
/// the character fell, unless the difficulty leaves none.
/// </summary>
internal sealed class TombNotice : Component
{
    public required TextLocalizor words;

    protected override void WhenEnabled() =>
        words.Key = GameRulesManager.Current.spawnDeadBody ? "UI_Closure_Tomb" : "UI_Closure_NoTomb";
}
