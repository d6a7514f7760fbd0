namespace Zolmet.Content.Screens.Progression;

/// <summary>The prices that float over construction sites.</summary>
internal static class CostLabels
{
    /// <summary>Prices are kept below the HUD's top strip, so that none ever hides a buff.</summary>
    public static void AddTo(Entity hud)
    {
        var layer = hud.Area("CostLabels").Stretch(new Edges(0, HudCorners.TopBand, 0, 0)).IgnoresPointer();
        layer.MoveToFirstSibling();
        layer.Add(new CostTakerHUD { entryTemplate = layer.Nest("CostLabel", Label).Inactive() });
    }

    private static CostTakerHUD_Entry Label(Entity root)
    {
        root.AsColumn().Pad(12, 12).Centered().Backed(Theme.Glass, Theme.PanelRadius).Pin(Align.Center);
        return root.Add(
            new CostTakerHUD_Entry
            {
                nameText = root.Text().Bold(),
                costDisplay = root.CostList(),
                fadeGroup = root.FadingInPlace(),
            }
        );
    }
}
