namespace Zolmet.Content.Screens.Progression;

/// <summary>The prices that float over construction sites.</summary>
internal static class CostLabels
{
    /// <summary>A price follows its site up the screen only as far as the HUD's top strip, so it never hides a buff.</summary>
    public static void AddTo(Entity hud)
    {
        var layer = hud.Area("CostLabels").Stretch(new Edges(0, HudCorners.TopBand, 0, 0)).Clipped().IgnoresPointer();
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
