namespace Zolmet.Game.Characters.Weapons;

/// <summary>Everything that a projectile needs to know for one flight.</summary>
public struct ProjectileContext
{
    public Vector3 direction;

    /// <summary>Beyond this distance a hit deals half damage; 0 or less for never.</summary>
    public float halfDamageDistance;
    public float distance;
    public float speed;

    /// <summary>Receivers of this side are passed through.</summary>
    public Teams team;

    /// <summary>How many receivers the projectile flies on from after hurting them.</summary>
    public int penetrate;
    public float damage;
    public float critDamageFactor;
    public float critRate;
    public float armorPiercing;
    public float armorBreak;
    public float element_Physics;
    public float element_Fire;
    public float element_Poison;
    public float element_Electricity;
    public float element_Space;
    public CharacterMainControl? fromCharacter;
    public float gravity;

    /// <summary>The radius of the explosion at the end of the flight; 0 or less for none.</summary>
    public float explosionRange;
    public float explosionDamage;
    public float buffChance;
    public Buff? buff;
    public int fromWeaponItemID;
}
