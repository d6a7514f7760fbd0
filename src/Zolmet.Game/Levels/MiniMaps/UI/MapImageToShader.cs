/*
 * Passes the rect's minimum corner and its two edges, all in screen space, to the material each
 * frame, so that moves, turns and zooms of the map reach the shader without an event.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>Tells a material where on the screen a map picture lies.</summary>
public sealed class MapImageToShader : Component
{
    public required UiRect rect;
    public Material? material;

    protected override void Update()
    {
        material ??= Entity.Get<Image>()?.Material;
        if (material is not { Values: var values })
            return;

        var (area, toScreen) = (rect.LocalRect, Entity.Rect.ToScreen);
        values.Set("_ZeroPoint", Vector2.Transform(area.Min, toScreen));
        // TransformNormal leaves out the translation, so both edges are offsets from the zero
        // point, not points.
        values.Set("_UpVector", Vector2.TransformNormal(new Vector2(0, area.Height), toScreen));
        values.Set("_RightVector", Vector2.TransformNormal(new Vector2(area.Width, 0), toScreen));
        values.Set("_Scale", rect.Entity.WorldScale.X);
    }
}
