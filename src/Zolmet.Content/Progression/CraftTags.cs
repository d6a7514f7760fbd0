namespace Zolmet.Content.Progression;

/// <summary>The tags by which a crafting station picks its formulas. Its prompt is the text "Craft_{tag}".</summary>
public static class CraftTags
{
    /// <summary>The bench in the house, which is there from the start.</summary>
    public const string Tinkering = nameof(Tinkering);

    public const string Cooking = nameof(Cooking);
    public const string Remedies = nameof(Remedies);
    public const string Smithing = nameof(Smithing);
    public const string Science = nameof(Science);
}
