namespace Zolmet.Game.Economy.Hoops;

/// <summary>A basketball hoop, which scores a ball while its conditions hold.</summary>
public sealed class Basket : Component
{
    public required Animator netAnimator;
    public List<Condition> conditions = [];
    public required BasketTrigger trigger;

    public event Action<BasketBall>? onGoal;

    protected override void WhenCreated() => trigger.onGoal += OnGoal;

    private void OnGoal(BasketBall ball)
    {
        if (!conditions.Satisfied())
            return;
        onGoal?.Invoke(ball);
        netAnimator.SetTrigger("Goal");
    }
}
