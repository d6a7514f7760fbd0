namespace Zolmet.Engine.Rendering.Meshes;

public sealed partial class MeshPart
{
    public MeshPart Paint(Color color) => Paint(_ => color);

    /// <summary>Colours every corner by where it is.</summary>
    public MeshPart Paint(Func<Vector3, Color> colorAt)
    {
        foreach (ref var vertex in Vertices)
            vertex.Color = colorAt(vertex.Position);
        return this;
    }

    /// <summary>Colours the part from its lowest corner to its highest.</summary>
    public MeshPart Fade(Color bottom, Color top)
    {
        var bounds = Bounds.Of(Vertices);
        return Paint(point => Color.Lerp(bottom, top, (point.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-5f)));
    }

    /// <summary>Makes the part shine by itself: it stays bright at night and in the fog, and blooms.</summary>
    public MeshPart Glow(float strength = 1)
    {
        foreach (ref var vertex in Vertices)
            vertex.Glow = Vertex.Pack(strength);
        return this;
    }

    /// <summary>Keeps the part's own colour whatever tint its renderer is given.</summary>
    public MeshPart Untinted()
    {
        foreach (ref var vertex in Vertices)
            vertex.Tinting = 0;
        return this;
    }

    /// <summary>Lets the wind move the part, its top most and its foot not at all.</summary>
    public MeshPart Sway(float strength = 0.5f)
    {
        var bounds = Bounds.Of(Vertices);
        foreach (ref var vertex in Vertices)
            vertex.Sway = Vertex.Pack(strength * (vertex.Position.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-5f));
        return this;
    }

    /// <summary>Shades the part as one rounded surface instead of facet by facet.</summary>
    public MeshPart Smooth()
    {
        var numbers = new Dictionary<(Vector3, Color), int>();
        var welded = new List<Vertex>();
        foreach (ref var index in Indices)
        {
            var vertex = vertices[index];
            var key = (Vector3.Round(vertex.Position * 9973), vertex.Color);
            if (numbers.TryAdd(key, welded.Count))
                welded.Add(vertex);
            index = numbers[key];
        }
        vertices = welded;
        return this;
    }
}
