namespace Zolmet.Game.UI.Views;

/// <summary>What buttons and stations are wired to in order to open screens. A missing screen opens nothing.</summary>
public sealed class ViewsProxy : Component
{
    /// <summary>At the base the inventory opens beside the storage.</summary>
    public void ShowInventoryView()
    {
        if (LevelConfig.IsBaseLevel && PlayerStorage.Instance?.interactable is { } storage)
            storage.InteractWithMainCharacter();
        else
            InventoryView.Show();
    }

    public void ShowQuestView() => QuestView.Show();

    public void ShowMapView() => MiniMapView.Show();

    public void ShowKeyView() => MasterKeysView.Show();

    public void ShowPlayerStats() => PlayerStatsView.Instance.OrNone()?.Open();

    public void ShowMapSelectionView() => MapSelectionView.Instance?.Open();

    public void ShowRepairView() => ItemRepairView.Instance.OrNone()?.Open();

    public void ShowFormulasIndexView() => FormulasIndexView.Show();

    public void ShowBitcoinView() => BitcoinMinerView.Show();

    public void ShowStorageDock() => StorageDock.Show();

    public void ShowBlackMarket_Demands() => BlackMarketView.Show(BlackMarketView.Mode.Demand);

    public void ShowBlackMarket_Supplies() => BlackMarketView.Show(BlackMarketView.Mode.Supply);

    public void ShowSleepView() => SleepView.Show();
}
