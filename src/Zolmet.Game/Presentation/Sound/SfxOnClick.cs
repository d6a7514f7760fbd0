namespace Zolmet.Game.Presentation.Sound;

/// <summary>Posts a sound when its element is clicked.</summary>
public sealed class SfxOnClick : Component, IPointerClickHandler
{
    public required string sfx;

    public void OnPointerClick(PointerEventData eventData) => AudioManager.Post(sfx);
}
