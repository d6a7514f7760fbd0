namespace Zolmet.Game.UI.Widgets;

/// <summary>A row with a name on one side and a value on the other.</summary>
public sealed class LabelAndValue : Component
{
    public required Label labelText;
    public required Label valueText;

    public void Setup(string label, string value)
    {
        labelText.Text = label;
        valueText.Text = value;
    }
}
