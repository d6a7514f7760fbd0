namespace Zolmet.Engine.Rendering;

/// <summary>Knows every enabled renderer, and turns them into a camera's draw list.</summary>
public static class RenderWorld
{
    private static readonly HashSet<Renderer> loose = [];
    private static readonly SceneryGrid scenery = new();

    /// <summary>The time a frame may spend merging scenery that is not yet in view.</summary>
    private static readonly TimeSpan MergeBudget = TimeSpan.FromMilliseconds(2);

    /// <summary>The time for it in a frame whose world is hidden, by a loading screen say, so that nobody sees it.</summary>
    private static readonly TimeSpan HiddenMergeBudget = TimeSpan.FromMilliseconds(10);

    /// <summary>How far from the ground in the middle of the view scenery is merged ahead: a screen and more.</summary>
    private const float MergeReach = 45;

    /// <summary>Whether scenery is merged ahead of being seen, as it is unless a tool compares it with the old way.</summary>
    /// <remarks>A tool's choice for all the runs of the game that it starts.</remarks>
    [ProcessWide]
    internal static bool MergesAhead = true;

    /// <summary>Whether scenery near the view was left to merge in later frames, so that those frames still allocate.</summary>
    internal static bool IsMergingAhead { get; private set; }

    /// <summary>The cells of scenery that would be merged in the frame they are first seen.</summary>
    internal static int SceneryAwaitingMerge => scenery.AwaitingMerge;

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
        PrepareAhead(MergeBudget);
    }

    /// <summary>
    /// Spends more of a frame that shows none of the world on merging the scenery near the view, so that the first
    /// picture after a loading screen has as little of it left as can be.
    /// </summary>
    public static void PrepareWhileHidden() => PrepareAhead(HiddenMergeBudget);

    private static void PrepareAhead(TimeSpan budget) =>
        IsMergingAhead =
            MergesAhead
            && Camera.Main is { } viewer
            && scenery.PrepareAhead(loose, GroundInView(viewer.Entity), MergeReach, budget);

    /// <summary>Where the camera's line of sight meets the ground, or the camera's own place if it looks up.</summary>
    private static Vector3 GroundInView(Entity camera)
    {
        var (position, forward) = (camera.Position, camera.Forward);
        return forward.Y < -0.01f ? position + forward * (-position.Y / forward.Y) : position;
    }
}
