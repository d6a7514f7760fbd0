namespace Zolmet.Game.UI.Widgets;

/// <summary>Puts a text on the clipboard when clicked.</summary>
public sealed class CopyTextOnClick : Component, IPointerClick
{
    public string content = "";

    public string Content => content;

    public void OnPointerClick(PointerEvent e) => Clipboard.Text = content;
}
