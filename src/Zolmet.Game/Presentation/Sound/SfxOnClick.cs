namespace Zolmet.Game.Presentation.Sound;

/// <summary>Posts a sound when its element is clicked.</summary>
public sealed class SfxOnClick : Component, IPointerClick
{
    public required string sfx;

    public void OnPointerClick(PointerEvent e) => AudioManager.Post(sfx);
}
