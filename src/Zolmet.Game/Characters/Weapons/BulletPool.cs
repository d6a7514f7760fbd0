namespace Zolmet.Game.Characters.Weapons;

/// <summary>The level's spent projectiles, kept by template so that sustained fire creates no objects.</summary>
public sealed class BulletPool : Component
{
    private readonly Dictionary<Projectile, ProjectilePool> pools = [];

    public Projectile GetABullet(Projectile template) => GetAPool(template).Get();

    public ProjectilePool GetAPool(Projectile template)
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = new ProjectilePool(template, Entity);
        return pool;
    }
}
