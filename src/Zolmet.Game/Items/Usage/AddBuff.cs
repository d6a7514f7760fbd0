/*
 * Adds the buff to a user that is a CharacterMainControl and does nothing for any other; the
 * display text adds the duration only if the buff's life is limited.
 */
namespace Zolmet.Game.Items.Usage;

/// <summary>Gives the user a buff.</summary>
public sealed class AddBuff : UsageBehavior
{
    public required Buff buffPrefab;

    public override DisplaySettingsData DisplaySettings =>
        DisplaySettingsData.Showing(
            $"[{buffPrefab.DisplayName}]" + (buffPrefab.LimitedLifeTime ? $": {buffPrefab.TotalLifeTime}s " : "")
        );

    public override bool CanBeUsed(Item item, object? user) => true;

    protected override void OnUse(Item item, object? user) => (user as CharacterMainControl)?.AddBuff(buffPrefab);
}
