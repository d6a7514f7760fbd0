namespace Zolmet.Engine.Rendering.Materials;

/// <summary>A way of drawing a surface, naming the program that the desktop holds for it.</summary>
public sealed record Shader(string Program, Blending Blending)
{
    /// <summary>Vertex colours under sun, shadows, lamps and the fog of war.</summary>
    public static Shader Lit { get; } = new("Lit", Blending.Opaque);

    /// <summary>Lit, but dithered away where it would hide the character or the aim point.</summary>
    public static Shader Masked { get; } = new("Masked", Blending.Opaque);

    /// <summary>Plain see-through colour.</summary>
    public static Shader Unlit { get; } = new("Unlit", Blending.Alpha);

    /// <summary>Plain colour added as light.</summary>
    public static Shader Additive { get; } = new("Unlit", Blending.Additive);

    /// <summary>A soft round spot on a quad, dimmed at night: smoke and dust.</summary>
    public static Shader Puff { get; } = new("Puff", Blending.Alpha);

    /// <summary>A soft round spot of light on a quad: sparks, flames and halos.</summary>
    public static Shader Flare { get; } = new("Flare", Blending.Additive);

    /// <summary>A crisp disc, ring or sector on a quad.</summary>
    public static Shader Disc { get; } = new("Disc", Blending.Alpha);

    /// <summary>Lit, see-through and rippling.</summary>
    public static Shader Water { get; } = new("Water", Blending.Alpha);

    /// <summary>Solids and water, which may be merged as scenery and show in pictures, unlike effects.</summary>
    internal bool IsPartOfTheLand => Blending == Blending.Opaque || this == Water;
}
