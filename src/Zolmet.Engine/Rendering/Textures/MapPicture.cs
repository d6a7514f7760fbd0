namespace Zolmet.Engine.Rendering.Textures;

/// <summary>The meshes under a root seen from straight above, as a map. The root may be a dormant prototype.</summary>
public sealed class MapPicture(Func<Entity> root, Vector3 center, float worldSize, int size) : StillPicture(size)
{
    private const float HeightCovered = 80;

    public override void Compose(DrawList list)
    {
        var view = Viewpoint.Box(center, Quaternion.Euler(90, 0, 0), new Vector3(worldSize, worldSize, HeightCovered));
        list.Begin(view, Daylight.Studio(new Vector3(-0.4f, 0.8f, 0.4f), castsShadows: true), default, Height);
        var renderers = new List<MeshRenderer>();
        root().CollectMeshes(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer.Material.Shader.IsPartOfTheLand)
                renderer.Submit(list);
        }
        list.End();
    }
}
