/*
 * Tracks which healths are inside through trigger events, with HealthOf filtering both entry and
 * exit. ZoneDamage reads the set through Healths and copies it before dealing damage, because the
 * set is live and may change meanwhile.
 */
namespace Zolmet.Game.Characters.Combat;

/// <summary>A trigger volume that keeps the healths of the characters inside it.</summary>
public sealed class Zone : Component, ITriggerListener
{
    public bool onlyPlayerTeam;
    public bool setActiveByDistance = true;

    private readonly HashSet<Health> healths = [];
    private int sceneBuildIndex = -1;

    public HashSet<Health> Healths => healths;

    public void OnTriggerEnter(Collider other)
    {
        if (HealthOf(other) is { } health)
            healths.Add(health);
    }

    public void OnTriggerExit(Collider other)
    {
        if (HealthOf(other) is { } health)
            healths.Remove(health);
    }

    protected override void WhenCreated()
    {
        if (Entity.Get<RigidBody>() is { } rb)
        {
            rb.IsKinematic = true;
            rb.UseGravity = false;
        }
        // Kept so that WhenDestroyed unregisters under the same index, even if another scene is
        // active by then.
        sceneBuildIndex = Stage.Active.BuildIndex;
        if (setActiveByDistance)
            SetActiveByPlayerDistance.Register(Entity, sceneBuildIndex);
    }

    /// <summary>
    /// After this, a character is listed again only by a new OnTriggerEnter.
    /// </summary>
    protected override void WhenDisabled() => healths.Clear();

    protected override void WhenDestroyed()
    {
        if (setActiveByDistance)
            SetActiveByPlayerDistance.Unregister(Entity, sceneBuildIndex);
    }

    private Health? HealthOf(Collider other)
    {
        var health = other.Entity.Layer == Layers.Of("Character") ? other.Entity.Get<Health>() : null;
        // With onlyPlayerTeam set, a missing health fails the comparison and gives null as well.
        return !onlyPlayerTeam || health?.team == Teams.player ? health : null;
    }
}
