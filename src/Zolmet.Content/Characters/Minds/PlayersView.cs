using Zolmet.Content.Screens.Hud;

namespace Zolmet.Content.Characters.Minds;

/// <summary>
/// Whether the player's screen shows a character plainly: its body and its bar inside the frame and clear of the HUD,
/// out of the fog, and not under a treetop or roof that stays whole over it.
/// </summary>
internal static class PlayersView
{
    /// <summary>A share of the screen's height along the top and the sides, where a figure is cut or easily missed.</summary>
    private const float EdgeMargin = 0.03f;

    /// <summary>The share of the screen's height that the HUD's dock and hints take along the bottom.</summary>
    private const float BottomMargin = 0.12f;

    public static bool Shows(CharacterMainControl character)
    {
        if (GameCamera.Instance?.renderCamera.OrNone() is not { } camera)
            return true;
        var feet = character.Entity.Position;
        if (FogOfWar.Active is { } fog && !fog.IsVisible(feet))
            return false;
        return IsWithinFrame(camera.WorldToScreen(feet))
            && IsWithinFrame(camera.WorldToScreen(feet + Vector3.Up * HealthBars.BarHeight))
            && !CoverFromView.HidesTheBodyOf(camera, character);
    }

    private static bool IsWithinFrame(Vector3 pixel)
    {
        var edge = Display.Height * EdgeMargin;
        return pixel.Z > 0
            && pixel.X >= edge
            && pixel.X <= Display.Width - edge
            && pixel.Y >= Display.Height * BottomMargin
            && pixel.Y <= Display.Height - edge;
    }
}
