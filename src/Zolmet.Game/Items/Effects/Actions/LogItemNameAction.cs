namespace Zolmet.Game.Items.Effects.Actions;

/// <summary>Logs the name of the effect's item, for trying effects out.</summary>
public sealed class LogItemNameAction : EffectAction
{
    public override string DisplayName => "Log 物品名称";

    protected override void OnTriggeredPositive() => Log.Info(Master?.Item?.DisplayName ?? "物品不存在");
}
