namespace Zolmet.Game.UI.Sheet;

/// <summary>The name and value of one of the player's stats. It binds when it is enabled with a character present.</summary>
public sealed class MainCharacterStatValueDisplay : Component
{
    public required string statKey;
    public required Label displayNameText;
    public required Label valueText;
    public string format = "{0:0}";

    private Stat? target;

    protected override void WhenEnabled()
    {
        target ??= ItemUtilities.CharacterItem?.GetStat(statKey);
        if (target is null)
            return;
        Refresh(target);
        target.OnSetDirty += Refresh;
    }

    protected override void WhenDisabled() => target?.OnSetDirty -= Refresh;

    private void Refresh(Stat stat)
    {
        displayNameText.Text = stat.DisplayName;
        valueText.ShowFormatted(format, stat.Value);
    }
}
