namespace Zolmet.Content.Characters;

/// <summary>The words in which a preset's body and belongings are described.</summary>
internal static class Loadout
{
    public static RandomContainer<int> PlainBullets => new((1, 1));

    public static RandomContainer<int> MixedBullets => new((1, 6), (3, 3), (4, 1));

    public static ItemFilter AnyBullet => new() { requireTags = [ItemTags.Bullet] };

    /// <summary>Speeds in metres a second, and the share of a weapon's damage that the character deals.</summary>
    public static List<CharacterRandomPreset.SetCharacterStatInfo> Body(
        float walk,
        float run,
        float damage,
        float armor = 0
    ) =>
        [
            new("WalkSpeed", new(walk * 0.92f, walk * 1.08f)),
            new("RunSpeed", new(run * 0.96f, run * 1.04f)),
            new("GunDamageMultiplier", new(damage)),
            new("MeleeDamageMultiplier", new(damage)),
            new("BodyArmor", new(armor)),
            new("HeadArmor", new(armor)),
            // The trees do not know how to rest.
            new("StaminaDrainRate", Vector2.Zero),
            new("StaminaRecoverTime", Vector2.Zero),
        ];

    /// <summary>One item, somewhat worn if it can be. Weapons are drawn in the order listed.</summary>
    public static RandomItemGenerateDescription Has(int itemId, float chance = 1) =>
        new()
        {
            fixedItem = true,
            fixedItemID = itemId,
            chance = chance,
            controlDurability = true,
            durability = (0.5f, 0.9f),
            durabilityIntegrity = (0.85f, 1),
        };

    /// <summary>Up to so many random finds of some categories; each quality is half as likely as the one below.</summary>
    public static RandomItemGenerateDescription Pockets(
        int count,
        (int Min, int Max) quality,
        params Tag[] categories
    ) =>
        new()
        {
            chance = 0.7f,
            randomCount = (count, count),
            tags = new(categories.Select(tag => (tag, 1f))),
            excludeTags = [ItemTags.Special],
            qualities = new(
                Enumerable.Range(quality.Min, quality.Max - quality.Min + 1).Select(grade => (grade, 1f / (1 << grade)))
            ),
        };
}
