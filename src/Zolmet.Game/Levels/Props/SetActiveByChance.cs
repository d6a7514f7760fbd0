namespace Zolmet.Game.Levels.Props;

/// <summary>Leaves its entity in the scene only some of the time. The draw is not remembered.</summary>
public sealed class SetActiveByChance : Component
{
    public float activeChange = 0.5f;

    protected override void WhenCreated() => Entity.SetActive(Rand.Value < activeChange);
}
