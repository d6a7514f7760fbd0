namespace Zolmet.Content.Characters;

/// <summary>The words in which a buff is described.</summary>
internal sealed class BuffRecipe(Buff buff)
{
    public BuffRecipe Lasts(float seconds, int layers = 1)
    {
        buff.limitedLifeTime = true;
        buff.totalLifeTime = seconds;
        buff.maxLayers = layers;
        return this;
    }

    /// <summary>Of two buffs of one kind, only that of the higher priority stays.</summary>
    public BuffRecipe Kind(Buff.BuffExclusiveTags tag, int priority = 0)
    {
        buff.exclusiveTag = tag;
        buff.exclusiveTagPriority = priority;
        return this;
    }

    public BuffRecipe Shows(Template effect)
    {
        buff.buffFxPfb = effect;
        return this;
    }

    /// <summary>Like <see cref="Shows"/>, but at a height of its own.</summary>
    public BuffRecipe Surrounds(Template effect, float height)
    {
        buff.Entity.Add(new BuffVFX { shockFxPfb = effect, offsetFromCharacter = Vector3.Up * height });
        return this;
    }

    /// <summary>Shows an effect above the ears.</summary>
    public BuffRecipe Crowns(Template effect)
    {
        buff.Entity.Add(new BuffVFX { shockFxPfb = effect, offsetFromCharacter = Vector3.Up * 1.3f });
        return this;
    }

    /// <summary>Changes a stat by a share of itself: -0.25 takes a quarter off.</summary>
    public BuffRecipe Scales(string stat, float share) =>
        With(
            new TriggerOnSetItem(),
            new ModifierAction
            {
                targetStatKey = stat,
                ModifierType = ModifierType.PercentageMultiply,
                modifierValue = share,
            }
        );

    public BuffRecipe Hurts(float damage, float every, ElementTypes element = ElementTypes.physics) =>
        With(
            new TickTrigger { period = every },
            new DamageAction
            {
                buff = buff,
                damageValue = damage,
                damageInfo = new() { ignoreArmor = true, elementFactors = [new(element, 1)] },
            }
        );

    public BuffRecipe Heals(int health, float every) =>
        With(new TickTrigger { period = every }, new HealAction { healValue = health });

    public BuffRecipe Tires(float stamina, float every) =>
        With(new TickTrigger { period = every }, new CostStaminaAction { staminaCost = stamina });

    private BuffRecipe With(EffectTrigger trigger, EffectAction action)
    {
        var holder = buff.Entity.Child("Effect");
        buff.effects.Add(holder.Add(new Effect()));
        holder.Add(trigger);
        holder.Add(action);
        return this;
    }
}
