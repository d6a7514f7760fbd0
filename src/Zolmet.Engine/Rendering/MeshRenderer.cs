namespace Zolmet.Engine.Rendering;

/// <summary>Shows a mesh at its entity's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Marks scenery, which is merged with its neighbours and costs nothing out of view. Scenery may still move or
    /// change its look: it is then drawn by itself.
    /// </summary>
    public bool IsStatic { get; set; }

    public override void Submit(DrawList list)
    {
        if (Mesh is null)
            return;
        var pose = Entity.LocalToWorld;
        var bounds = Mesh.Bounds.Transformed(pose);
        if (!list.MayShow(bounds))
            return;
        var instance = new DrawInstance(pose, Tint, new Vector4(Values.GetFloat(ShaderValues.Hurt), 0, 0, 0));
        list.Add(Mesh, Material, instance, bounds, Shadows, Values);
    }

    protected override void WhenMoved()
    {
        if (IsStatic)
            RenderWorld.NoteMoved(this);
    }
}
