namespace Zolmet.Engine.Rendering.Meshes;

/// <summary>What culling and modelling need of boxes.</summary>
public static class BoundsExtensions
{
    extension(Bounds bounds)
    {
        /// <summary>A box that holds nothing yet, to be grown by including points.</summary>
        public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        public static Bounds OfSphere(Vector3 center, float radius) => Bounds.Around(center, new Vector3(radius * 2));

        public static Bounds Of(ReadOnlySpan<Vertex> vertices)
        {
            var all = vertices.IsEmpty ? default : Bounds.Empty;
            foreach (ref readonly var vertex in vertices)
                all = all.Including(vertex.Position);
            return all;
        }
    }
}
