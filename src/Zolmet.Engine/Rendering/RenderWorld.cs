namespace Zolmet.Engine.Rendering;

/// <summary>Knows every enabled renderer, and turns them into a camera's draw list.</summary>
public static class RenderWorld
{
    private static readonly HashSet<Renderer> loose = [];
    private static readonly SceneryGrid scenery = new();

    /// <summary>Fills <paramref name="list"/> with what a camera sees in a picture of the given size.</summary>
    public static void Compose(Camera camera, int width, int height, DrawList list)
    {
        var view = camera.ViewpointAt((float)width / height);
        list.Begin(view, Daylight.Current, camera.Background, height);
        scenery.Submit(list, camera.CullingMask, loose);
        foreach (var renderer in loose)
        {
            if (camera.CullingMask.Contains(renderer.Entity.Layer))
                renderer.Submit(list);
        }
        PointLight.SubmitAll(list, camera.CullingMask);
        Outline.SubmitAll(list, camera.CullingMask);
        if (camera.Target is null)
        {
            Sketch.Submit(list);
            FogOfWar.Active?.Submit(list);
        }
        list.End();
    }

    internal static void Add(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true } prop)
            scenery.Add(prop);
        else
            loose.Add(renderer);
    }

    internal static void Remove(Renderer renderer)
    {
        if (!loose.Remove(renderer) && renderer is MeshRenderer prop)
            scenery.Remove(prop);
    }

    internal static void NoteMoved(MeshRenderer prop) => scenery.NoteMoved(prop);

    /// <summary>Settles the frame's look, once everything has moved.</summary>
    internal static void LateUpdate()
    {
        if (Camera.Main is { } camera)
            VolumeStack.Evaluate((camera.VolumeAnchor.OrNone() ?? camera.Entity).Position);
        FogOfWar.Active?.UpdateHiders();
    }
}
