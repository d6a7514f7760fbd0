namespace Zolmet.Game.Characters.Buffs;

/// <summary>An effect action that hurts the effect's character, once for each layer of its buff.</summary>
public sealed class DamageAction : EffectAction
{
    private const float HitHeight = 0.8f;

    public Buff? buff;
    public bool percentDamage;
    public float damageValue = 1;

    /// <summary>The share of the maximum health dealt when <see cref="percentDamage"/> is set.</summary>
    public float percentDamageValue;
    public DamageInfo damageInfo = new();
    public Entity? fx;

    public CharacterMainControl? MainControl => ItemUtilities.GetCharacterMainControl(Master?.Item);

    protected override void OnTriggeredPositive()
    {
        if (MainControl is not { } character || !character.Health.IsAlive())
            return;

        var perLayer = percentDamage ? percentDamageValue * character.Health.MaxHealth : damageValue;
        damageInfo.isFromBuffOrEffect = true;
        damageInfo.damagePoint = character.Entity.Position + Vector3.Up * HitHeight;
        damageInfo.damageNormal = Vector3.Up;
        damageInfo.damageValue = perLayer * (buff.OrNone()?.CurrentLayers ?? 1);
        character.Health.Hurt(damageInfo);
        fx?.Instantiate(damageInfo.damagePoint, Quaternion.Identity);
    }
}
