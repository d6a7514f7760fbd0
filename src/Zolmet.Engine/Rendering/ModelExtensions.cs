namespace Zolmet.Engine.Rendering;

/// <summary>Short ways for recipes to put meshes on entities.</summary>
public static class ModelExtensions
{
    /// <summary>Adds a child that shows a mesh which may move.</summary>
    public static MeshRenderer AddModel(this Entity parent, Mesh mesh, Vector3 position = default, float yaw = 0) =>
        Place(parent, mesh, position, yaw, scale: 1).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>Adds a child that shows a mesh which stays where it is.</summary>
    public static MeshRenderer AddScenery(
        this Entity parent,
        Mesh mesh,
        Vector3 position = default,
        float yaw = 0,
        float scale = 1
    ) => Place(parent, mesh, position, yaw, scale).Add(new MeshRenderer { Mesh = mesh, IsStatic = true });

    /// <summary>Adds the mesh renderers that would show if the root were active, which suits prototypes too.</summary>
    internal static void CollectMeshes(this Entity root, List<MeshRenderer> found)
    {
        if (root.Get<MeshRenderer>() is { IsEnabled: true, Mesh: not null } renderer)
            found.Add(renderer);
        foreach (var child in root.Children)
        {
            if (child.IsActiveSelf)
                child.CollectMeshes(found);
        }
    }

    private static Entity Place(Entity parent, Mesh mesh, Vector3 position, float yaw, float scale)
    {
        var child = parent.Child(mesh.Name, position);
        child.LocalRotation = Quaternion.Euler(0, yaw, 0);
        child.LocalScale = new Vector3(scale);
        return child;
    }
}
