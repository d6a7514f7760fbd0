namespace Zolmet.Game.Presentation.Characters;

/// <summary>Removes a spent effect once its particles have died out.</summary>
public sealed class DestroyOvertime : Component
{
    private const float Margin = 0.2f;

    /// <summary>Seconds of game time left. An effect with particles takes it from the longest-lived of them.</summary>
    public float life = 1;

    protected override void WhenAuthored()
    {
        var emitters = Entity.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        if (emitters.Count > 0)
            life = emitters.Max(emitter => emitter.Lifetime.Max) + Margin;
    }

    protected override void Update()
    {
        life -= Time.Delta;
        if (life <= 0)
            Entity.Destroy();
    }
}
