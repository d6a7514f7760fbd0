/*
 * Answers the static request event of healths by taking a bar from the pool and setting it up with
 * an action that returns it there. The pool's list of active bars is the only record of which
 * health has one, so a lookup walks that list and compares targets.
 */
namespace Zolmet.Game.Control.Hud.HealthBars;

/// <summary>Hands a pooled floating bar to each health that asks for one.</summary>
public sealed class HealthBarManager : Component
{
    public required HealthBar healthBarPrefab;

    public static HealthBarManager? Instance
    {
        get => field.OrNone();
        private set;
    }

    private PrefabPool<HealthBar> Pool => field ??= new(healthBarPrefab, Entity);

    private IReadOnlyList<HealthBar> activeBars => Pool.ActiveEntries;

    public HealthBar? GetActiveHealthBar(Health? health)
    {
        if (!health.IsAlive())
            return null;

        for (var i = 0; i < activeBars.Count; i++)
        {
            if (activeBars[i].target == health)
                return activeBars[i];
        }
        return null;
    }

    /// <summary>Gives none for a health that is dead, has no maximum or has a bar already.</summary>
    public HealthBar? CreateHealthBarFor(Health? health)
    {
        if (!health.IsAlive())
            return null;
        if (GetActiveHealthBar(health) is not null)
        {
            Log.Info($"Health bar for {health.Entity.Name} already exists");
            return null;
        }
        if (health.MaxHealth == 0)
            return null;

        var bar = Pool.Get();
        // Setup can call the release action before it returns, when the health is already dead;
        // the bar then has no target, and the caller gets null instead of a bar that is back in
        // the pool.
        bar.Setup(health, () => Pool.Release(bar));
        return bar.target is null ? null : bar;
    }

    protected override void WhenCreated()
    {
        Instance ??= this;
        Health.OnRequestHealthBar += OnRequestHealthBar;
    }

    protected override void WhenDestroyed() => Health.OnRequestHealthBar -= OnRequestHealthBar;

    private void OnRequestHealthBar(Health health)
    {
        // Tested here first so that a repeated request passes without the log entry.
        if (GetActiveHealthBar(health) is null)
            CreateHealthBarFor(health);
    }
}
