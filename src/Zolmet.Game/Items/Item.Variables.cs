/*
 * Exposes the item's named values and builds durability and inspection on them. The properties
 * read by a hash computed once and write by the key, and their setters, except that of
 * DurabilityLoss, raise an event after storing. The plain Get and Set methods forward to
 * variables, so they skip the clamping and events of the properties.
 */
namespace Zolmet.Game.Items;

// Variables and constants, and the durability and inspection state kept in them.
public sealed partial class Item
{
    public const string InspectedVariableKey = "Inspected";
    public const string MaxDurabilityConstantKey = "MaxDurability";
    public const string DurabilityVariableKey = "Durability";
    public const string DurabilityLossVariableKey = "DurabilityLoss";

    /// <summary>
    /// Each hash must come from the same key that the setter writes, or a property would not read
    /// back its own value.
    /// </summary>
    private static readonly int InspectedVariableHash = NameHash.Of(InspectedVariableKey);
    private static readonly int MaxDurabilityConstantHash = NameHash.Of(MaxDurabilityConstantKey);
    private static readonly int DurabilityVariableHash = NameHash.Of(DurabilityVariableKey);
    private static readonly int DurabilityLossVariableHash = NameHash.Of(DurabilityLossVariableKey);

    /// <summary>
    /// Kept outside variables, so RestoreVariables does not carry a running inspection over.
    /// </summary>
    private bool _inspecting;

    public event Action<Item>? onDurabilityChanged;
    public event Action<Item>? onInspectionStateChanged;

    public CustomDataCollection Variables => variables;
    public CustomDataCollection Constants => constants;
    /// <summary>
    /// A maximum of 0 turns durability off, and GetTotalRawValue then avoids dividing by it.
    /// </summary>
    public bool UseDurability => MaxDurability > 0;
    public bool Repairable => UseDurability && tags.Contains("Repairable");
    /// <summary>
    /// A maximum of 100 with a loss of 0.25 gives 75.
    /// </summary>
    public float MaxDurabilityWithLoss => MaxDurability * (1 - DurabilityLoss);

    /// <summary>The item lies unsearched in a container that has to be searched.</summary>
    public bool NeedInspection => InInventory is { NeedInspection: true } && !Inspected;

    public float MaxDurability
    {
        get => constants.GetFloat(MaxDurabilityConstantHash);
        set
        {
            // The stored Durability is not touched: if the maximum drops from 100 to 50, a value
            // of 80 stays until Durability is next written.
            constants.SetFloat(MaxDurabilityConstantKey, value);
            onDurabilityChanged?.Invoke(this);
        }
    }

    /// <summary>Written values are clamped to the full maximum, whatever share of it repairs have cost.</summary>
    public float Durability
    {
        get => variables.GetFloat(DurabilityVariableHash);
        set
        {
            // With a maximum of 100, writing 130 stores 100 and writing -5 stores 0. With a
            // maximum of 0, writing 50 stores 0, so MaxDurability has to be set first.
            variables.SetFloat(DurabilityVariableKey, MathF.Max(MathF.Min(value, MaxDurability), 0));
            onDurabilityChanged?.Invoke(this);
        }
    }

    /// <summary>The share of the maximum durability that is gone for good.</summary>
    public float DurabilityLoss
    {
        // The clamp applies on reading only: a written 1.5 is passed on as it is and reads as 1.
        // Writing raises no event, so a listener that shows MaxDurabilityWithLoss learns of it
        // only through another change.
        get => Scalar.Clamp01(variables.GetFloat(DurabilityLossVariableHash));
        set => variables.SetFloat(DurabilityLossVariableKey, value);
    }

    public bool Inspected
    {
        get => variables.GetBool(InspectedVariableHash);
        set
        {
            variables.SetBool(InspectedVariableKey, value);
            // Raised even if the value is unchanged.
            onInspectionStateChanged?.Invoke(this);
        }
    }

    public bool Inspecting
    {
        get => _inspecting;
        set
        {
            _inspecting = value;
            // Shares its event with Inspected, so a handler has to read both properties to tell
            // what changed.
            onInspectionStateChanged?.Invoke(this);
        }
    }

    public CustomData? GetVariableEntry(string variableKey) => variables.GetEntry(variableKey);

    public CustomData? GetVariableEntry(int hash) => variables.GetEntry(hash);

    public float GetFloat(string key, float defaultResult = 0) => variables.GetFloat(key, defaultResult);

    public float GetFloat(int hash, float defaultResult = 0) => variables.GetFloat(hash, defaultResult);

    public int GetInt(string key, int defaultResult = 0) => variables.GetInt(key, defaultResult);

    public int GetInt(int hash, int defaultResult = 0) => variables.GetInt(hash, defaultResult);

    public bool GetBool(string key, bool defaultResult = false) => variables.GetBool(key, defaultResult);

    public bool GetBool(int hash, bool defaultResult = false) => variables.GetBool(hash, defaultResult);

    public string? GetString(string key, string? defaultResult = null) => variables.GetString(key, defaultResult);

    public string? GetString(int hash, string? defaultResult = null) => variables.GetString(hash, defaultResult);

    /// <summary>
    /// Writing the Durability key this way bypasses the limits and onDurabilityChanged; use the
    /// property when either matters.
    /// </summary>
    public void SetFloat(string key, float value, bool createNewIfNotExist = true) =>
        variables.SetFloat(key, value, createNewIfNotExist);

    public void SetFloat(int hash, float value) => variables.SetFloat(hash, value);

    public void SetInt(string key, int value, bool createNewIfNotExist = true) =>
        variables.SetInt(key, value, createNewIfNotExist);

    public void SetInt(int hash, int value) => variables.SetInt(hash, value);

    public void SetBool(string key, bool value, bool createNewIfNotExist = true) =>
        variables.SetBool(key, value, createNewIfNotExist);

    public void SetBool(int hash, bool value) => variables.SetBool(hash, value);

    public void SetString(string key, string value, bool createNewIfNotExist = true) =>
        variables.SetString(key, value, createNewIfNotExist);

    public void SetString(int hash, string value) => variables.SetString(hash, value);

    /// <summary>Takes over the bytes of saved variables, raising none of the item's events.</summary>
    internal void RestoreVariables(IEnumerable<CustomData> saved)
    {
        // Nothing is cleared first, so variables missing from the saved set keep their values.
        // CreateInstance passes the source item's own collection, hence the request for copied
        // bytes.
        foreach (var variable in saved)
            variables.SetRaw(variable.Key, variable.DataType, variable.GetRawCopied());
    }
}
