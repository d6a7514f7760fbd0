namespace Zolmet.Engine.Rendering.Materials;

/// <summary>A shader with named values, shared by the renderers that should look alike.</summary>
public sealed class Material(Shader shader)
{
    public Material()
        : this(Shader.Lit) { }

    public static Material Lit { get; } = new(Shader.Lit);
    public static Material Unlit { get; } = new(Shader.Unlit);
    public static Material Additive { get; } = new(Shader.Additive);
    public static Material Puff { get; } = new(Shader.Puff);
    public static Material Flare { get; } = new(Shader.Flare);
    public static Material Disc { get; } = new(Shader.Disc);
    public static Material Water { get; } = new(Shader.Water) { Order = -1 };

    public Shader Shader { get; } = shader;
    public ShaderValues Values { get; } = new();

    /// <summary>Whether the backs of triangles show. See-through materials always show them.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Whether a see-through material shows through whatever stands in front of it.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>See-through materials are drawn from the lowest order to the highest.</summary>
    public int Order { get; init; }

    public Color Tint
    {
        get => Values.GetColor(ShaderValues.Tint, Color.White);
        set => Values.Set(ShaderValues.Tint, value);
    }

    /// <summary>An independent material with the same values, and the same shader unless another is given.</summary>
    public Material Copy(Shader? shader = null)
    {
        var copy = new Material(shader ?? Shader)
        {
            IsTwoSided = IsTwoSided,
            IsOnTop = IsOnTop,
            Order = Order,
        };
        copy.Values.CopyFrom(Values);
        return copy;
    }
}
