namespace Zolmet.Game.Items.Settings;

/// <summary>Makes an item a card for the mining machine.</summary>
public sealed class ItemSetting_GPU : ItemSettingBase
{
    public MiningMachineCardDisplay.CardTypes cardType;

    protected override void SetMarkerParam(Item selfItem) { }
}
