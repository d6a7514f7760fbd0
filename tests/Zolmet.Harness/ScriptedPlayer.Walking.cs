namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    private const float CornerReach = 0.3f;
    private const int FramesBetweenPaths = 20;

    private readonly WalkingKeys walkingKeys = new();

    private Vector3 Position => game.Character.Entity.Position;

    private static Camera Eye => Camera.Main ?? throw new HarnessException("There is no camera.");

    /// <summary>Walks round what is in the way until it is near a place, or until something else has come about.</summary>
    public void WalkTo(Vector3 place, float within = 0.5f, Func<bool>? until = null, float timeoutSeconds = 180)
    {
        Queue<Vector3> way = [];
        var frame = 0;
        game.StepUntil(TakeStep, timeoutSeconds, $"a walk from {Position} to {place}");
        Steer(Vector3.Zero);
        game.Step(6);

        bool TakeStep()
        {
            if (until?.Invoke() == true || (place - Position).Flat.Length() <= within)
                return true;
            if (frame++ % FramesBetweenPaths == 0)
                way = new Queue<Vector3>(Pathfinder.FindPath(Position, place).Waypoints);
            while (way.TryPeek(out var corner) && (corner - Position).Flat.Length() < CornerReach)
                way.Dequeue();

            var heading = ((way.TryPeek(out var next) ? next : place) - Position).Flat.Normalized;
            PointAt(Position + heading * 3);
            Steer(heading);
            OpenDoorInTheWay();
            return false;
        }
    }

    /// <summary>Puts the pointer over a point of the world, at the height where guns are held.</summary>
    public void AimAt(Vector3 place)
    {
        PointAt(place);
        game.Step(2);
    }

    /// <summary>Walks up to something, picks it from its group if it has one, and presses the interact key.</summary>
    public void InteractWith(InteractableBase target)
    {
        var action = game.Character.interactAction;
        // A leader is walked up to, even when another group offers it too.
        var leader = target.interactableGroup
            ? target
            : Component
                .FindEvery<InteractableBase>()
                .Find(other => other != target && other.GetInteractableList().Contains(target))
                ?? target;
        var middle = leader.interactCollider?.Bounds.Center ?? leader.Entity.Position;
        // Stopping at the very edge of its reach can lose it again as the aim settles.
        for (var tries = 0; tries == 0 || (tries < 5 && action.MasterInteractableAround != leader); tries++)
            WalkTo(middle, within: 0.05f, until: () => action.MasterInteractableAround == leader);
        for (var turns = 0; action.InteractTarget != target; turns++)
        {
            if (turns == leader.GetInteractableList().Count)
                throw new HarnessException($"{target} is not on offer at {Position}; {action.InteractTarget} is.");
            Input.Scroll(-1);
            game.Step();
        }
        Input.Press(Key.F);
    }

    /// <summary>Interacts with something and waits for the screen that it opens.</summary>
    public T Open<T>(InteractableBase target)
        where T : View
    {
        InteractWith(target);
        game.StepUntil(() => View.ActiveView is T, 15, $"{target} to open {typeof(T).Name}");
        Settle();
        return (T)View.ActiveView!;
    }

    /// <summary>Moves the pointer over a place on the ground, as far as the screen reaches.</summary>
    public void PointAt(Vector3 place)
    {
        var point = Vector2.Clamp(
            Eye.WorldToScreen(place with { Y = Position.Y + 0.5f }).XY,
            Vector2.One,
            ScreenSize - Vector2.One
        );
        Devices.PostMouseMove(point, point - Mouse.Position);
    }

    private void OpenDoorInTheWay()
    {
        if (game.Character.interactAction is not { Running: false, InteractTarget: { } handle })
            return;
        if (handle.Entity.GetInParents<Door>() is { IsOpen: false })
            Input.Press(Key.F);
    }

    private void Steer(Vector3 heading) => walkingKeys.Steer(heading, Eye);
}
