namespace Zolmet.Game.Foundation.Settings;

/// <summary>The stat keys, slot names and agent keys that items may be authored with.</summary>
public sealed class StringLists
{
    public const string ResourceName = "DefaultStringLists";

    private static StringLists? cachedDefault;

    public required StringList statKeys;
    public required StringList slotNames;
    public required StringList itemAgentKeys;

    public static StringLists? Default => cachedDefault ??= Resources.Load<StringLists>(ResourceName);
    public static StringList? StatKeys => Default?.statKeys;
    public static StringList? SlotNames => Default?.slotNames;
    public static StringList? ItemAgentKeys => Default?.itemAgentKeys;
}
