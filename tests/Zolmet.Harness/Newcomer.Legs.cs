/*
 * Each frame without a foe in sight or a wound to bandage, picks a goal, keeps a queue of path
 * corners towards it and turns the next corner into a heading for the walking keys. The stuck
 * check runs between choosing the heading and steering, so it can swap in a sidestep.
 */
namespace Zolmet.Harness;

public sealed partial class Newcomer
{
    private const float CornerReach = 0.3f;
    private const float SecondsBetweenLooksAtTheMap = 0.5f;
    private const float StuckSeconds = 2;

    private readonly WalkingKeys walkingKeys = new();
    private readonly Queue<Vector3> way = [];
    private float nextLookAtMapAt;
    private (Vector3 Place, float At) lastProgress;
    private float sidestepUntil;
    private Vector3 sidestep;

    /// <summary>
    /// Walks along the roads and paths that the map shows to where a quest asks, and then to the nearest way out that
    /// the map marks, and stands in it.
    /// </summary>
    private void MakeForExit()
    {
        var exit = Component.FindEvery<CountDownArea>().MinBy(area => (area.Entity.Position - Position).Flat.Length());
        // An explicit destination outranks a quest's mark, which outranks the nearest exit; with
        // none of them the keys are released.
        if ((sentTo ?? Errand() ?? exit?.Entity.Position) is not { } goal)
        {
            Stand();
            return;
        }
        if ((goal - Position).Flat.Length() < 0.6f)
        {
            Stand();
            return;
        }
        if (Time.Now >= nextLookAtMapAt)
        {
            nextLookAtMapAt = Time.Now + SecondsBetweenLooksAtTheMap;
            way.Clear();
            foreach (var corner in Pathfinder.FindPath(Position, goal).Waypoints)
                way.Enqueue(corner);
        }
        while (way.TryPeek(out var corner) && (corner - Position).Flat.Length() < CornerReach)
            way.Dequeue();

        var heading = ((way.TryPeek(out var next) ? next : goal) - Position).Flat.Normalized;
        // True only on the frame a sidestep begins: the old corners are dropped, and the next look
        // at the map plans from wherever the sidestep has led.
        if (Unstick(ref heading))
            way.Clear();
        PointAt(Position + heading * 3);
        Steer(heading);
        OpenDoorInTheWay();
    }

    /// <summary>A person caught on something steps aside for a moment and tries again.</summary>
    private bool Unstick(ref Vector3 heading)
    {
        if (Time.Now < sidestepUntil)
        {
            heading = sidestep;
            return false;
        }
        // Having no key held counts as progress, so time spent standing to fight or heal never
        // adds up to being stuck.
        if ((Position - lastProgress.Place).Flat.Length() > 0.5f || !walkingKeys.AnyHeld)
        {
            lastProgress = (Position, Time.Now);
            return false;
        }
        if (Time.Now - lastProgress.At < StuckSeconds)
            return false;
        sidestep = Rotate(heading, random.Next(2) == 0 ? MathF.PI / 2 : -MathF.PI / 2);
        sidestepUntil = Time.Now + Between(0.4f, 1);
        // Restarting the clock here leaves at least a second after a sidestep of 0.4 to 1 s before
        // another can begin.
        lastProgress = (Position, Time.Now);
        heading = sidestep;
        return true;
    }

    private void Stand() => Steer(Vector3.Zero);

    private void OpenDoorInTheWay()
    {
        // The prompt is seen 0.25 s late, but the 0.5 s wait between key presses outlasts that
        // lag.
        if (seen.OffersDoor)
            PressWhenFound(Key.F);
    }

    private void Steer(Vector3 heading) =>
        walkingKeys.Steer(heading, Camera.Main ?? throw new HarnessException("There is no camera."));
}
