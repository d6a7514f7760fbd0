namespace Zolmet.Game.Economy.Hoops;

/// <summary>The volume under a hoop, which reports every ball that enters it.</summary>
public sealed class BasketTrigger : Component, ITriggerListener
{
    public event Action<BasketBall>? onGoal;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("ONTRIGGERENTER:" + other.Entity.Name);
        if (other.Entity.Get<BasketBall>() is { } ball)
            onGoal?.Invoke(ball);
    }
}
