/*
 * Puts its modifiers on the character's item, takes them off again, and builds the texts that
 * describe them. EndowmentManager deactivates all live entries before it activates the current
 * one. Each modifier carries this entry as its source, which is how DeleteModifiers finds them.
 */
namespace Zolmet.Game.Base.Endowments;

/// <summary>A starting trait: stat modifiers that the player's character gets in every level.</summary>
public sealed class EndowmentEntry : Component
{
    public required EndowmentIndex index;
    public Sprite? icon;
    public bool unlockedByDefault;
    public ModifierDescription[] modifiers = [];

    public event Action<EndowmentEntry>? onActivate;
    public event Action<EndowmentEntry>? onDeactivate;

    public EndowmentIndex Index => index;

    /// <summary>
    /// Built from the enum member's name: Porter gives "Endowmment_Porter". Renaming a member
    /// therefore changes the key that is looked up.
    /// </summary>
    public string displayNameKey => $"Endowmment_{index}";

    public string descriptionKey => $"Endowmment_{index}_Desc";

    public string DisplayName => displayNameKey.ToPlainText();

    public string Description => descriptionKey.ToPlainText();

    public string DescriptionAndEffects =>
        $"{Description}\n{string.Concat(modifiers.Select(each => $"- {each.DescriptionText}\n"))}";

    /// <summary>
    /// Read anew on each use; while it is null, applying and deleting do nothing.
    /// </summary>
    private static Item? CharacterItem => ItemUtilities.CharacterItem;

    public void Activate()
    {
        ApplyModifiers();
        onActivate?.Invoke(this);
    }

    public void Deactivate()
    {
        DeleteModifiers();
        onDeactivate?.Invoke(this);
    }

    public void ApplyModifiers()
    {
        // Removing first keeps a repeated call from stacking the same modifiers twice.
        DeleteModifiers();
        foreach (var each in modifiers)
            CharacterItem?.AddModifier(each.statKey, new Modifier(each.type, each.value, this));
    }

    public void DeleteModifiers() => CharacterItem?.RemoveAllModifiersFrom(this);

    /// <summary>One change of one stat.</summary>
    public readonly record struct ModifierDescription(string statKey, ModifierType type, float value)
    {
        public string DisplayNameKey => "Stat_" + statKey;

        public string DescriptionText => $"{DisplayNameKey.ToPlainText()} {ValueText}";

        /// <summary>
        /// A multiplier is shown as the resulting factor: 0.25 gives "x125%". An added percentage
        /// keeps its sign, so -0.25 gives "-25%", and a flat 5 gives "+5". The percentage format
        /// has at least two digits, so 0.05 reads "+05%".
        /// </summary>
        private string ValueText =>
            type switch
            {
                ModifierType.PercentageMultiply => $"x{(value + 1) * 100:00.#}%",
                ModifierType.PercentageAdd => value >= 0 ? $"+{value * 100:00.#}%" : $"-{-value * 100:00.#}%",
                ModifierType.Add => value >= 0 ? $"+{value}" : $"{value}",
                _ => "",
            };
    }
}
