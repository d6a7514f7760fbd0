namespace Zolmet.Engine.Rendering;

/// <summary>A component that shows something to the cameras that draw its entity's layer.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>The material, which is shared: swap it freely, but change values on <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Lit;

    /// <summary>The material, first replaced by a copy that only this renderer uses.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    public ShadowMode Shadows { get; set; }

    /// <summary>Values for this renderer alone. Opaque materials take only the tint and the hurt flash from here.</summary>
    public ShaderValues Values { get; } = new();

    public Color Tint
    {
        get => Values.GetColor(ShaderValues.Tint, Material.Tint);
        set => Values.Set(ShaderValues.Tint, value);
    }

    /// <summary>Adds what the renderer shows to a camera's list.</summary>
    public abstract void Submit(DrawList list);

    protected override void WhenEnabled() => RenderWorld.Add(this);

    protected override void WhenDisabled() => RenderWorld.Remove(this);
}
