namespace Zolmet.Game.Items.Settings;

/// <summary>Makes an item teach a crafting formula when it is handed in.</summary>
public sealed class ItemSetting_Formula : ItemSettingBase
{
    public string formulaID = "";

    protected override void SetMarkerParam(Item selfItem) { }
}
