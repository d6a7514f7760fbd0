namespace Zolmet.Engine.Animation.Posing;

/// <summary>A way into a state, taken when its condition holds and blended over <paramref name="Fade"/> seconds.</summary>
internal readonly record struct AnimatorTransition(AnimatorState Target, Func<Animator, bool> Condition, float Fade);
