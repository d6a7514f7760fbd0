namespace Zolmet.Game.DevTools.Trials;

/// <summary>Opens a context menu of five sample entries where it is clicked.</summary>
public sealed class DebugKontextMenuInvoker : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent e) =>
        KontextMenu.Show(
            this,
            e.Position,
            Entry("你好", "好"),
            Entry("你好2", "好好"),
            Entry("你好3", "好好好"),
            Entry("你好4", "好好好好"),
            Entry("你好5", "好好好好好")
        );

    private static KontextMenuDataEntry Entry(string text, string logLine) =>
        new() { text = text, action = () => Log.Info(logLine) };
}
