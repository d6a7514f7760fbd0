namespace Zolmet.Engine.Navigation;

/// <summary>One agent's line to the path finder.</summary>
public sealed class PathRequester : Component
{
    private readonly WalkPath path = new();
    private Vector3 start;
    private Vector3 end;
    private Action<WalkPath>? onAnswer;

    /// <summary>
    /// Asks for a path, which arrives in a later frame. A request still waiting is replaced and keeps its place in the
    /// queue. Every answer reuses the same <see cref="WalkPath"/>.
    /// </summary>
    public void Request(Vector3 from, Vector3 to, Action<WalkPath> answer)
    {
        if (onAnswer is null)
            Pathfinder.Enqueue(this);
        (start, end, onAnswer) = (from, to, answer);
    }

    /// <summary>Answers the waiting request and returns the work that it took, in cells searched.</summary>
    internal int Serve()
    {
        var answer = onAnswer;
        onAnswer = null;
        if (!this.IsAlive())
            return 0;

        var work = Pathfinder.Search(start, end, path);
        answer?.Invoke(path);
        return work;
    }
}
