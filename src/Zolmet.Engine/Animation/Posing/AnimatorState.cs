namespace Zolmet.Engine.Animation.Posing;

/// <summary>A timed procedural pose with its events and its ways out.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorLayer layer;
    private readonly bool loops;
    private readonly Action<PoseFrame>? pose;
    private readonly List<StateBehaviour> behaviours = [];
    private readonly List<(float Phase, Action Raise)> events = [];
    private Func<Animator, float>? speed;
    private float time;
    private float cycles;

    internal AnimatorState(AnimatorLayer layer, string name, float duration, bool loops, Action<PoseFrame>? pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        this.layer = layer;
        this.loops = loops;
        this.pose = pose;
        Name = name;
        Hash = Animator.Hash(name);
        Duration = duration;
    }

    public string Name { get; }

    public int Hash { get; }

    public float Duration { get; }

    /// <summary>This state's part of its layer's pose, from 0 to 1.</summary>
    internal float Share { get; set; }

    /// <summary>Leaves for another state when the condition holds.</summary>
    public AnimatorState When(Func<Animator, bool> condition, AnimatorState to, float fade = 0.1f)
    {
        layer.AddTransition(this, new(to, condition, fade));
        return this;
    }

    /// <summary>Leaves for another state after playing through once.</summary>
    public AnimatorState Then(AnimatorState to, float fade = 0.1f) => When(_ => cycles >= 1, to, fade);

    /// <summary>Scales the rate of play each frame, as a stride follows the walking speed.</summary>
    public AnimatorState AtSpeed(Func<Animator, float> rate)
    {
        speed = rate;
        return this;
    }

    /// <summary>Raises an event whenever play passes a phase between 0 and 1.</summary>
    public AnimatorState At(float phase, Action raise)
    {
        events.Add((phase, raise));
        return this;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        behaviours.Add(behaviour);
        return this;
    }

    internal void Enter(Animator animator)
    {
        time = cycles = 0;
        foreach (var behaviour in behaviours)
            behaviour.WhenEntered(animator);
    }

    internal void Play(Animator animator, float delta, float layerWeight, bool raisesEvents)
    {
        var before = cycles;
        time += delta;
        cycles += delta * (speed?.Invoke(animator) ?? 1) / Duration;
        if (raisesEvents)
            RaiseEvents(before, cycles);
        var phase = loops ? cycles - MathF.Floor(cycles) : MathF.Min(cycles, 1);
        if (layerWeight > 0)
            pose?.Invoke(new PoseFrame(animator, time, phase, Share * layerWeight));
    }

    private void RaiseEvents(float from, float to)
    {
        foreach (var (phase, raise) in events)
        {
            var next = loops ? phase + MathF.Ceiling(from - phase) : phase;
            if (from <= next && next < to)
                raise();
        }
    }
}
