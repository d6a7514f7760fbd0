/*
 * Lends out projectiles made from the template, reusing the one returned last and instantiating a
 * new one only when none is idle. The entity's active flag tells a lent projectile from a returned
 * one: Get switches it on, Release switches it off and throws if it is off already.
 */
namespace Zolmet.Game.Characters.Weapons;

/// <summary>The reusable instances of one projectile template.</summary>
public sealed class ProjectilePool(Projectile template, Entity home)
{
    private const int DefaultCapacity = 10;
    private const int MaxSize = 10000;

    private readonly Stack<Projectile> idle = new(DefaultCapacity);

    public Projectile Get()
    {
        if (!idle.TryPop(out var projectile))
        {
            projectile = template.Instantiate(home);
            projectile.SetPool(this);
        }
        projectile.Entity.SetActive(true);
        return projectile;
    }

    public void Release(Projectile projectile)
    {
        if (!projectile.Entity.IsActiveSelf)
            throw new InvalidOperationException("The projectile is already in its pool.");

        projectile.Entity.SetActive(false);
        if (projectile.Entity.Parent != home)
            projectile.Entity.SetParent(home, keepWorldPose: true);
        // With MaxSize already idle, a returned projectile is destroyed instead of kept.
        if (idle.Count < MaxSize)
            idle.Push(projectile);
        else
            projectile.Entity.Destroy();
    }
}
