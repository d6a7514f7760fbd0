/*
 * Rolls against chance when a character uses the item and, if the roll succeeds, starts a
 * poisoning that goes on after the use has returned. Poison builds one light damage record, hurts
 * the character with it between waits, and ends with a heavier copy. StillThereAfter comes before
 * each hurt, so the sequence stops once the character is gone.
 */
namespace Zolmet.Game.Items.Usage;

/// <summary>May poison the user: four twinges a second apart, then a hit that is meant to kill.</summary>
public sealed class DeadByChance : UsageBehavior
{
    private const int Twinges = 4;
    private const int PuzzledAtTwinge = 2;

    public int damageValue = 9999;
    public float chance;
    public string descriptionKey = "Usage_DeadByChance";
    public string popTextKey = "Usage_DeadByChance_PopText";

    public override DisplaySettingsData DisplaySettings =>
        DisplaySettingsData.Showing($"{descriptionKey.ToPlainText()}:  {chance * 100:0}%");

    public override bool CanBeUsed(Item item, object? user) => user is CharacterMainControl;

    protected override void OnUse(Item item, object? user)
    {
        if (user is CharacterMainControl character && Rand.Value <= chance)
            Poison(character, item.TypeID).Forget();
    }

    private static async Routine<bool> StillThereAfter(float seconds, CharacterMainControl character)
    {
        await Wait.Seconds(seconds);
        return character.IsAlive();
    }

    /// <summary>
    /// Counted from the use, the text pops at 0.5 s, the twinges land at 1.5, 2.5, 3.5 and 4.5 s,
    /// and the last hit at 5.5 s. It takes the type ID and not the item, so nothing here depends on
    /// the item after the waits.
    /// </summary>
    private async Routine Poison(CharacterMainControl character, int itemTypeID)
    {
        var damage = new DamageInfo(character)
        {
            fromWeaponItemID = itemTypeID,
            damageValue = 1,
            ignoreArmor = true,
            isFromBuffOrEffect = true,
            elementFactors = [new ElementFactor(ElementTypes.poison, 1)],
        };

        if (!await StillThereAfter(0.5f, character))
            return;

        character.PopText(popTextKey.ToPlainText());
        for (var twinge = 1; twinge <= Twinges; twinge++)
        {
            if (!await StillThereAfter(1, character))
                return;

            character.Health.Hurt(damage);
            if (twinge == PuzzledAtTwinge)
                character.PopText("????");
        }

        if (await StillThereAfter(1, character))
            character.Health.Hurt(damage with { damageValue = damageValue });
    }
}
