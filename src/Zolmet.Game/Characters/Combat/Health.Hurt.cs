/*
 * Turns a DamageInfo into lost hit points and, when they run out, into a death. Hurt rolls the
 * buff and the critical hit, scales by DifficultyFactor, lets StrikeArmor reduce the result and
 * has SplitIntoElements round it to whole points. Health drops before OnHurt1 and OnHurt are
 * raised, so listeners see the new value along with crit and finalDamage. Off a raid map, a health
 * at or below zero is set back to 1 before the check that leads to Die.
 */
using System.Globalization;

namespace Zolmet.Game.Characters.Combat;

public sealed partial class Health
{
    private const float ReductionPerArmorPoint = 0.14f;
    private const float MaxEffectiveArmor = 5;
    private const float PopTextHeight = 2;

    // The numbers that pop up are nearly all small, and a fight pops several a frame.
    private static readonly string?[] damageTexts = new string?[1000];

    /// <summary>Resolves a hit and takes its damage; false when the hit was refused.</summary>
    public bool Hurt(DamageInfo damageInfo)
    {
        if (MultiSceneCore.Instance is { IsLoading: true } || invincible || isDead)
            return false;

        if (damageInfo.buff.IsAlive() && Rand.Value < damageInfo.buffChance)
            AddBuff(damageInfo.buff);

        var critical = Rand.Value < damageInfo.critRate;
        damageInfo.crit = critical ? 1 : 0;
        damageInfo.damageValue *= DifficultyFactor();

        var damage = damageInfo.damageValue * (critical ? damageInfo.critDamageFactor : 1);
        // Real damage and ignoreArmor skip the call altogether, so armour neither reduces such a
        // hit nor wears from it.
        if (damageInfo.damageType != DamageTypes.realDamage && !damageInfo.ignoreArmor)
            damage *= StrikeArmor(damageInfo, critical);

        var total = SplitIntoElements(damageInfo, damage, critical);
        // Limits the loss to one point more than is left: at 30, a total of 50 becomes 31 and
        // leaves -1, while a total of 30 leaves 0.
        damageInfo.finalDamage = _currentHealth < total ? _currentHealth + 1 : total;
        CurrentHealth -= damageInfo.finalDamage;
        OnHurt1?.Invoke(this, damageInfo);
        OnHurt?.Invoke(damageInfo);

        if (_currentHealth <= 0 && !CurrentLevel.IsRaidMap)
            SetHealth(1);

        // A listener above may have hurt this health again and killed it already.
        if (_currentHealth <= 0 && !isDead)
            Die(damageInfo);
        return true;
    }

    private float DifficultyFactor()
    {
        var rule = LevelManager.Rule;
        // A neutral victim is not the player's enemy, so middle takes the same factor as the
        // player's side.
        return Team.IsEnemy(Teams.player, team) ? rule.damageFactor_ToEnemy : rule.damageFactor_ToPlayer;
    }

    /// <summary>Wears the armour that was hit (the helmet, on a critical hit) and answers the share that got through.</summary>
    private float StrikeArmor(in DamageInfo damageInfo, bool critical)
    {
        var armor = critical ? HeadArmor : BodyArmor;
        if (TryGetCharacter() is { } character && CurrentLevel.IsRaidMap)
        {
            var worn = critical ? character.GetHelmatItem() : character.GetArmorItem();
            worn?.Durability = Math.Max(worn.Durability - damageInfo.armorBreak, 0);
        }

        if (armor <= 0)
            return 1;
        // Armour 4 against piercing 1 counts as 3 and lets 1 - 0.42 = 0.58 through. The clamp
        // keeps the share between 0.3 and 1, so surplus piercing adds no damage.
        return 1 - ReductionPerArmorPoint * Math.Clamp(armor - damageInfo.armorPiercing, 0, MaxEffectiveArmor);
    }

    private int SplitIntoElements(in DamageInfo damageInfo, float damage, bool critical)
    {
        // Copies of the hit share this list, so the entry is still there for the next victim of
        // the same hit.
        if (damageInfo.elementFactors.Count == 0)
            damageInfo.elementFactors.Add(new(ElementTypes.physics, 1));

        var total = 0;
        foreach (var (element, share) in damageInfo.elementFactors)
        {
            // Each element is rounded on its own: 20 damage, half physics at factor 1 and half
            // fire at 0.5, gives 10 + 5 = 15.
            var part = Scalar.RoundToInt(ElementFactor(element) * damage * share);
            if (part >= 1)
                PopDamage(part, element, damageInfo.damagePoint, critical);
            total += part;
        }
        return total;
    }

    private static string DamageText(int amount) =>
        amount >= 0 && amount < damageTexts.Length
            ? damageTexts[amount] ??= amount.ToString(CultureInfo.InvariantCulture)
            : amount.ToString(CultureInfo.InvariantCulture);

    private void PopDamage(int amount, ElementTypes element, Vector3 point, bool critical)
    {
        if (!PopText.instance.IsAlive())
            return;
        var style = GameplayDataSettings.UIStyle;
        var look = style.GetElementDamagePopTextLook(element);
        PopText.Pop(
            DamageText(amount),
            point + Vector3.Up * PopTextHeight,
            look.color,
            critical ? look.critSize : look.normalSize,
            critical ? style.CritPopSprite : null,
            (TryGetCharacter()?.Entity ?? Entity).Position
        );
    }

    private void Die(in DamageInfo damageInfo)
    {
        CurrentHealth = 0;
        // Set before OnDead1 and OnDead are raised, so that Hurt refuses a further hit from one of
        // their listeners.
        isDead = true;
        if (!IsMainCharacterHealth)
            DestroyOnDelay().Forget();
        if (item.IsAlive() && damageInfo.IsMainCharacterKillOf(this))
            EXPManager.AddExp(item.GetInt("Exp", 0));

        OnDead1?.Invoke(this, damageInfo);
        OnDead?.Invoke(damageInfo);
        Entity.SetActive(false);
    }
}
