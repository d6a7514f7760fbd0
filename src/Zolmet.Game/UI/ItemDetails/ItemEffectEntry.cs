namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The row of an item sheet that describes one effect.</summary>
public sealed class ItemEffectEntry : Component
{
    public required Label text;

    public void Setup(Effect target) => text.Text = target.GetDisplayString().ToPlainTextOrSelf();
}
