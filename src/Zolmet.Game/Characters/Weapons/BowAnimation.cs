/*
 * Keeps a bow's animator in step with its gun agent through two event handlers, added on start and
 * removed on destruction.
 */
namespace Zolmet.Game.Characters.Weapons;

/// <summary>Draws and looses a bow's string as its gun agent loads and shoots.</summary>
public sealed class BowAnimation : Component
{
    public ItemAgent_Gun? gunAgent;
    public required Animator animator;

    protected override void WhenStarted()
    {
        if (gunAgent is null)
            return;
        gunAgent.OnShootEvent += OnShoot;
        gunAgent.OnLoadedEvent += OnLoaded;
        // Loading that happened before the subscription is caught up here.
        if (gunAgent.BulletCount > 0)
            OnLoaded();
    }

    protected override void WhenDestroyed()
    {
        gunAgent?.OnShootEvent -= OnShoot;
        gunAgent?.OnLoadedEvent -= OnLoaded;
    }

    private void OnShoot()
    {
        animator.SetTrigger("Shoot");
        // The gun spends the bullet before raising the event, so zero means the last one has left.
        if (gunAgent?.BulletCount <= 0)
            animator.SetBool("Loaded", false);
    }

    private void OnLoaded() => animator.SetBool("Loaded", true);
}
