/*
 * Writes EconomyManager.Money into the label at creation, on each enabling, and whenever the money
 * changes or a save file is set; both static events stay subscribed until destruction, so the
 * label also follows along while disabled.
 */
namespace Zolmet.Game.UI.Amounts;

/// <summary>Shows the player's money.</summary>
public sealed class MoneyDisplay : Component
{
    public required Label text;
    public string format = "n0";

    protected override void WhenCreated()
    {
        EconomyManager.OnMoneyChanged += OnMoneyChanged;
        SavesSystem.OnSetFile += Refresh;
        Refresh();
    }

    protected override void WhenEnabled() => Refresh();

    protected override void WhenDestroyed()
    {
        EconomyManager.OnMoneyChanged -= OnMoneyChanged;
        SavesSystem.OnSetFile -= Refresh;
    }

    private void OnMoneyChanged(long from, long to) => Refresh();

    private void Refresh() => text.ShowNumber(EconomyManager.Money, format);
}
