namespace Zolmet.Game.UI.Widgets;

/// <summary>Exempts the graphics on its entity from the clipping above them.</summary>
public sealed class ForceUnmaskable : Component
{
    protected override void WhenEnabled() => Entity.GetAll<Graphic>().ForEach(graphic => graphic.IsClippable = false);
}
