/*
 * Pictures the mirror's opening page, then its eyes and tail tabs; the random button is pressed on
 * the eyes tab, so only the last two pictures follow it.
 */
namespace Zolmet.Tour.Stops;

/// <summary>The face editor's shortest, longest and last pages.</summary>
internal sealed class MirrorStop : ITourStop
{
    public void Visit(Guide guide)
    {
        guide.Game.Enter(SceneIds.Base);
        guide.Player.OpenMirror();
        guide.Picture("head");
        guide.Player.ClickText("UI_CustomFace_TabEyes");
        guide.Player.ClickText("UI_CustomFace_Random");
        guide.Picture("eyes");
        guide.Player.ClickText("UI_CustomFace_TabTail");
        guide.Picture("tail");
    }
}
