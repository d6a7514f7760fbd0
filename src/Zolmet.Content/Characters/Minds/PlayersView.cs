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

    /// <summary>The heart of a body, which a roof or a crown has to cover for the figure to be lost.</summary>
    private const float ChestHeight = 0.6f;

    private static readonly RayHit[] Hits = new RayHit[8];
    private static readonly LayerMask Occluders = LayerMask.Of(GameLayers.VisualOcclusion);

    public static bool Shows(CharacterMainControl character)
    {
        if (GameCamera.Instance?.renderCamera.OrNone() is not { } camera)
            return true;
        var feet = character.Entity.Position;
        if (FogOfWar.Active is { } fog && !fog.IsVisible(feet))
            return false;
        return IsWithinFrame(camera.WorldToScreen(feet))
            && IsWithinFrame(camera.WorldToScreen(feet + Vector3.Up * HealthBars.BarHeight))
            && !IsCovered(camera.Entity.Position, feet + Vector3.Up * ChestHeight);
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

    /// <summary>
    /// Looks from the camera, as an occluder's volume that the line starts in would not be met.
    /// </summary>
    private static bool IsCovered(Vector3 eye, Vector3 chest)
    {
        var line = chest - eye;
        var count = PhysicsWorld.RaycastAll(eye, line, Hits, line.Length(), Occluders);
        for (var i = 0; i < count; i++)
        {
            if (Hits[i].Collider.Entity.Get<OcclusionFadeTrigger>()?.parent.OrNone() is not { } occluder)
                continue;
            if (!occluder.IsHiding)
                return true;
            // A roof that keeps only its shadow is gone from view; a faded treetop opens only about the player.
            if (occluder.fadeType == OcclusionFadeTypes.Fade && !IsInSeeThroughPatch(eye, chest))
                return true;
        }
        return false;
    }

    private static bool IsInSeeThroughPatch(Vector3 eye, Vector3 point)
    {
        if (CharacterMainControl.Main is not { } player || OcclusionFadeManager.Instance is not { } fades)
            return false;
        return Aside(eye, player.Entity.Position, point) <= fades.viewRange
            || Aside(eye, player.GetCurrentAimPoint(), point) <= fades.viewRange;
    }

    /// <summary>How far a point lies from the line of sight from the eye through a target, as the masking measures it.</summary>
    private static float Aside(Vector3 eye, Vector3 target, Vector3 point)
    {
        var view = (target - eye).Normalized;
        var offset = point - target;
        return (offset - view * Vector3.Dot(offset, view)).Length();
    }
}
