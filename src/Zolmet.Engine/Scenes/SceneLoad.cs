namespace Zolmet.Engine.Scenes;

/// <summary>A load under way. Awaiting it resumes after the scene's created hooks and before its started hooks.</summary>
public sealed class SceneLoad
{
    private const float HeldProgress = 0.9f;

    private readonly int requestedFrame = Time.Frame;

    internal SceneLoad() { }

    /// <summary>While false, the load waits at a progress of 0.9 and nothing of the scene exists.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Completion.Routine.IsCompleted;

    public float Progress =>
        IsDone ? 1
        : Time.Frame > requestedFrame ? HeldProgress
        : 0;

    internal RoutineSource<Scene> Completion { get; } = new();

    public Routine<Scene>.Awaiter GetAwaiter() => Completion.Routine.GetAwaiter();
}
