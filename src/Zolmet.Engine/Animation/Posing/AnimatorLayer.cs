namespace Zolmet.Engine.Animation.Posing;

/// <summary>One state machine of an animator. It begins in the first state added.</summary>
public sealed class AnimatorLayer
{
    private readonly Animator animator;
    private readonly List<AnimatorState> states = [];
    private readonly List<(AnimatorState? From, AnimatorTransition Transition)> transitions = [];
    private float fadeDuration;

    internal AnimatorLayer(Animator animator, string name)
    {
        this.animator = animator;
        Name = name;
    }

    public string Name { get; }

    public float Weight { get; set; }

    public AnimatorState? Current { get; private set; }

    /// <summary>Adds a state that repeats every <paramref name="duration"/> seconds.</summary>
    public AnimatorState Loop(string name, float duration = 1, Action<PoseFrame>? pose = null) =>
        Add(new AnimatorState(this, name, duration, loops: true, pose));

    /// <summary>Adds a state that plays once and holds its last pose.</summary>
    public AnimatorState Once(string name, float duration, Action<PoseFrame>? pose = null) =>
        Add(new AnimatorState(this, name, duration, loops: false, pose));

    /// <summary>Lets a trigger start a state from any state, itself included.</summary>
    public void OnTrigger(string trigger, AnimatorState to, float fade = 0.05f)
    {
        var hash = Animator.Hash(trigger);
        AddTransition(null, new(to, owner => owner.UseTrigger(hash), fade));
    }

    internal void AddTransition(AnimatorState? from, AnimatorTransition transition) =>
        transitions.Add((from, transition));

    internal void CrossFade(int hash, float normalizedFade)
    {
        foreach (var state in states)
        {
            if (state.Hash == hash)
                Enter(state, normalizedFade * (Current?.Duration ?? 0));
        }
    }

    internal void Rewind() => Current = null;

    internal void Advance(float delta)
    {
        if (states.Count == 0)
            return;
        if (Current is null)
            Enter(states[0], 0);
        FollowTransitions();
        if (Current is not { } current)
            return;
        FadeTowards(current, delta);

        // The current state poses last, so it wins where poses write a value instead of moving a joint.
        foreach (var state in states)
        {
            if (state != current && state.Share > 0)
                state.Play(animator, delta, Weight, raisesEvents: false);
        }
        current.Play(animator, delta, Weight, raisesEvents: true);
    }

    private AnimatorState Add(AnimatorState state)
    {
        states.Add(state);
        return state;
    }

    private void FollowTransitions()
    {
        foreach (var (from, transition) in transitions)
        {
            if ((from is null || from == Current) && transition.Condition(animator))
            {
                Enter(transition.Target, transition.Fade);
                return;
            }
        }
    }

    private void Enter(AnimatorState state, float fade)
    {
        fadeDuration = Current is null ? 0 : fade;
        Current = state;
        state.Enter(animator);
    }

    // The others shrink in proportion, so the shares add up to 1 and a fade can be interrupted without a jump.
    private void FadeTowards(AnimatorState current, float delta)
    {
        var others = 1 - current.Share;
        var left = fadeDuration > 0 ? MathF.Max(0, others - delta / fadeDuration) : 0;
        foreach (var state in states)
            state.Share = left > 0 ? state.Share * left / others : 0;
        current.Share = 1 - left;
    }
}
