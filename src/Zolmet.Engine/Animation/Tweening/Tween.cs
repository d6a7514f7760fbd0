using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Animation.Tweening;

/// <summary>A change over time that belongs to a target. Awaiting it resumes when it completes or is killed.</summary>
/// <remarks>The commonest tweens of the interface are kinds of their own, which keep what they need without closures.</remarks>
public partial class Tween
{
    private static readonly List<Tween> running = [];

    private readonly object target;
    private readonly float duration;
    private readonly Action<float>? apply;
    private readonly bool isUnscaled = DefaultsToUnscaledTime;
    private Curve easing = Curve.OutQuad;
    private float elapsed;
    private Action? ended;
    private Action? awaiters;

    private Tween(object target, float duration, Action<float> apply)
        : this(target, duration) => this.apply = apply;

    private protected Tween(object target, float duration)
    {
        this.target = target;
        this.duration = duration;
        running.Add(this);
    }

    /// <summary>Whether tweens started from now on ignore the time scale.</summary>
    public static bool DefaultsToUnscaledTime { get; set; } = true;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Kills the tweens of one target where they stand.</summary>
    public static void KillOn(object? target)
    {
        // Tweens that the callbacks start are spared, here and in KillAll.
        for (int index = 0, count = running.Count; index < count; index++)
        {
            if (running[index].target == target)
                running[index].Kill();
        }
    }

    public static void KillAll()
    {
        for (int index = 0, count = running.Count; index < count; index++)
            running[index].Kill();
    }

    /// <summary>Replaces the default easing, which slows towards the end.</summary>
    public Tween Eased(Curve curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Calls back once the tween has completed or been killed, unless its target is gone.</summary>
    public Tween WhenEnded(Action callback)
    {
        ended += callback;
        return this;
    }

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill() => End();

    public Awaiter GetAwaiter() => new(this);

    /// <summary>The wait for this tween, for use with <c>Wait.All</c>.</summary>
    public async Routine AsRoutine() => await this;

    internal static void AdvanceAll()
    {
        for (int index = 0, count = running.Count; index < count; index++)
        {
            if (running[index].IsRunning)
                running[index].Advance();
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        if (!target.IsAlive())
        {
            Kill();
            return;
        }
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        var isComplete = elapsed >= duration;
        try
        {
            Apply(easing.Evaluate(isComplete ? 1 : elapsed / duration));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
        if (isComplete)
            End();
    }

    /// <summary>Sets the value for an eased progress from 0 to 1.</summary>
    private protected virtual void Apply(float progress) => apply?.Invoke(progress);

    private void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (target.IsAlive())
            ended.RaiseEach();
        awaiters.RaiseEach();
    }

    /// <summary>What <c>await</c> uses to wait for a tween.</summary>
    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsRunning;

        public void OnCompleted(Action continuation) => tween.awaiters += continuation;

        public void GetResult() { }
    }
}
