namespace Zolmet.Game.Presentation.Lights;

/// <summary>The rim of light on edges that face one way across the screen.</summary>
public sealed class EdgeLight : PublishedEffect
{
    public readonly VolumeParameter<Vector2> direction = new(new Vector2(-1, 1));
    public readonly VolumeParameter<float> edgeLightWidth = new(0.001f, 0, 0.05f);
    public readonly VolumeParameter<float> edgeLightFix = new(0.001f, 0, 0.05f);
    public readonly VolumeParameter<float> EdgeLightClampDistance = new(0.001f, 0.001f, 1);
    public readonly VolumeParameter<Color> edgeLightColor = new(Color.White);
    public readonly VolumeParameter<float> blendScreenColor = new(1, 0, 1);

    protected override void Publish()
    {
        var values = ShaderValues.Global;
        values.Set("_EdgeLightDirection", direction.Value);
        values.Set("_EdgeLightWidth", edgeLightWidth.Value);
        values.Set("_EdgeLightFix", edgeLightFix.Value);
        values.Set("_EdgeLightClampDistance", EdgeLightClampDistance.Value);
        values.Set("_EdgeLightColor", edgeLightColor.Value);
        values.Set("_EdgeLightBlendScreenColor", blendScreenColor.Value);
    }
}
