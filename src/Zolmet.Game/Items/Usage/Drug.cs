namespace Zolmet.Game.Items.Usage;

/// <summary>Heals the user, or hurts with a negative value. A kit with durability may be used in part.</summary>
public sealed class Drug : UsageBehavior
{
    public int healValue;
    public bool useDurability;

    /// <summary>The durability that the full heal costs.</summary>
    public float durabilityUsage;

    /// <summary>Heals only what is missing and pays only for that.</summary>
    public bool canUsePart;
    public string healValueDescriptionKey = "Usage_HealValue";
    public string durabilityUsageDescriptionKey = "Usage_Durability";

    public override DisplaySettingsData DisplaySettings =>
        DisplaySettingsData.Showing(
            $"{healValueDescriptionKey.ToPlainText()}: {healValue}"
                + (useDurability ? $"({durabilityUsageDescriptionKey.ToPlainText()}: {durabilityUsage})" : "")
        );

    public override bool CanBeUsed(Item item, object? user) =>
        user is CharacterMainControl { Health: var health }
        && (healValue <= 0 || health.CurrentHealth < health.MaxHealth);

    protected override void OnUse(Item item, object? user)
    {
        if (user is not CharacterMainControl character)
            return;

        var inPart = useDurability && item.UseDurability && canUsePart && healValue != 0;
        var heal = inPart ? UsePart(item, character.Health) : healValue;
        if (heal > 0)
            character.AddHealth(Scalar.CeilToInt(heal));
        else if (heal < 0)
            character.Health.Hurt(new DamageInfo { damageValue = -heal, damagePoint = character.Entity.Position });
    }

    /// <returns>The heal that the spent durability buys.</returns>
    private float UsePart(Item item, Health health)
    {
        float heal = Math.Min(healValue, health.MaxHealth - health.CurrentHealth);
        var cost = durabilityUsage * heal / healValue;
        if (item.Durability < cost)
        {
            cost = item.Durability;
            heal = cost * healValue / durabilityUsage;
        }

        Log.Info($"治疗：{heal}耐久消耗：{cost}");
        item.Durability -= cost;
        return heal;
    }
}
