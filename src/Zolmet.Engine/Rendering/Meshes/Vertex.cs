using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The sRGB colour and its opacity.</summary>
    public byte Red,
        Green,
        Blue,
        Alpha;

    /// <summary>How much the surface shines by itself.</summary>
    public byte Glow;

    /// <summary>How much of the renderer's tint the surface takes.</summary>
    public byte Tinting;

    /// <summary>How far the wind moves the corner.</summary>
    public byte Sway;

    /// <summary>How much light reaches the corner.</summary>
    public byte Openness;

    public Vertex(Vector3 position, Color color)
    {
        Position = position;
        Normal = Vector3.UnitY;
        Color = color;
        Tinting = Openness = byte.MaxValue;
    }

    public Color Color
    {
        readonly get => new(Red / 255f, Green / 255f, Blue / 255f, Alpha / 255f);
        set => (Red, Green, Blue, Alpha) = (Pack(value.R), Pack(value.G), Pack(value.B), Pack(value.A));
    }

    /// <summary>The corner a share of the way from one to another.</summary>
    internal static Vertex Lerp(in Vertex start, in Vertex end, float fraction) =>
        start with
        {
            Position = Vector3.Lerp(start.Position, end.Position, fraction),
            Normal = Vector3.Lerp(start.Normal, end.Normal, fraction),
            Color = Color.Lerp(start.Color, end.Color, fraction),
            Glow = Mix(start.Glow, end.Glow, fraction),
            Tinting = Mix(start.Tinting, end.Tinting, fraction),
            Sway = Mix(start.Sway, end.Sway, fraction),
            Openness = Mix(start.Openness, end.Openness, fraction),
        };

    internal static byte Pack(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * 255 + 0.5f);

    private static byte Mix(byte start, byte end, float fraction) => (byte)(start + (end - start) * fraction + 0.5f);
}
