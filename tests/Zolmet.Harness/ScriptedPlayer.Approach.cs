namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    /// <summary>The longest a walk up to a thing may take.</summary>
    private const float ApproachSeconds = 5;

    /// <summary>
    /// Walks up to a thing by the keys, with the pointer left far off in a corner or held behind the character, and
    /// stops where the picture shows about the character's own height of ground to it, as a player judges a body's
    /// length with the camera looking down at a slant. Then looks about there, all round, and answers what the prompt
    /// offered at each turn, none where it showed nothing. Fails at once if the prompt ever lags what the character can
    /// reach.
    /// </summary>
    /// <param name="model">What the player sees of the thing.</param>
    /// <param name="from">Where the walk starts.</param>
    /// <param name="onTheWay">Takes where the character was at each step of the walk and what the prompt offered there.</param>
    public List<InteractableBase?> WalkUpAndLookAbout(
        InteractableBase thing,
        MeshRenderer model,
        Vector3 from,
        bool pointsBehind,
        float fps,
        List<(Vector3 Where, InteractableBase? Offer)>? onTheWay = null
    )
    {
        var prompt = Find<InteractHUD>().master.Entity;
        var action = game.Character.interactAction;
        game.Place(from);
        for (var walked = 0f; PictureGap(model) > FigureHeight(); walked += 1 / fps)
        {
            if (walked > ApproachSeconds)
                throw new HarnessException($"The walk from {from} did not come near {thing}.");
            var heading = (thing.Entity.Position - Position).Flat.Normalized;
            Steer(heading);
            if (pointsBehind)
                PointAt(Position - heading * 4);
            else
                Devices.PostMouseMove(ScreenSize * new Vector2(0.93f, 0.07f), Vector2.Zero);
            game.Step(1, 1 / fps);
            if (prompt.IsActive != action.InteractTarget is not null)
                throw new HarnessException($"The prompt lags what the character can reach at {Position}.");
            onTheWay?.Add((Position, prompt.IsActive ? action.InteractTarget : null));
        }
        Steer(Vector3.Zero);
        game.Step(Scalar.CeilToInt(fps / 2), 1 / fps);

        List<InteractableBase?> offers = [];
        var stand = Position;
        for (var angle = 0; angle < 360; angle += 30)
        {
            PointAt(stand + Quaternion.Yaw(angle) * Vector3.Forward * 4);
            game.Step(2, 1 / fps);
            offers.Add(prompt.IsActive ? action.InteractTarget : null);
        }
        return offers;
    }

    /// <summary>How far the character's feet look from a thing on the screen, in pixels: none while they overlap it.</summary>
    private float PictureGap(MeshRenderer thing)
    {
        var box = thing.Mesh!.Bounds;
        var corners = new Vector2[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            corners[corner] = Eye.WorldToScreen(thing.Entity.ToWorldPoint(local)).XY;
        }
        var outline = Outline(corners);
        var feet = Eye.WorldToScreen(Position).XY;
        var (gap, inside) = (float.MaxValue, true);
        for (var edge = 0; edge < outline.Count; edge++)
        {
            var (from, to) = (outline[edge], outline[(edge + 1) % outline.Count]);
            var along = Math.Clamp(Vector2.Dot(feet - from, to - from) / (to - from).LengthSquared(), 0, 1);
            gap = MathF.Min(gap, Vector2.Distance(feet, from + (to - from) * along));
            inside &= Cross(to - from, feet - from) >= 0;
        }
        return inside ? 0 : gap;
    }

    /// <summary>The convex outline round some points, anticlockwise.</summary>
    private static List<Vector2> Outline(Vector2[] points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        List<Vector2> outline = [];
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            var start = outline.Count;
            foreach (var point in pass == 0 ? sorted : sorted.Reverse())
            {
                while (outline.Count >= start + 2 && Cross(outline[^1] - outline[^2], point - outline[^2]) <= 0)
                    outline.RemoveAt(outline.Count - 1);
                outline.Add(point);
            }
            outline.RemoveAt(outline.Count - 1);
        }
        return outline;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The character's height on the screen, from its feet to the top of its crown, in pixels.</summary>
    private float FigureHeight()
    {
        var top = Position.Y;
        foreach (var part in game.Character.Entity.GetAllInChildren<MeshRenderer>())
            if (part.Mesh is { } mesh && part.Entity.IsActive)
                top = MathF.Max(top, mesh.Bounds.Transformed(part.Entity.LocalToWorld).Max.Y);
        return (Eye.WorldToScreen(Position with { Y = top }).XY - Eye.WorldToScreen(Position).XY).Length();
    }
}
