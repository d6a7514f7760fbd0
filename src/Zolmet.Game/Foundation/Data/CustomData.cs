/*
 * Holds a key, a fixed type and the value as raw bytes, with typed getters and setters over them.
 * A setter checks the type through CanWrite, encodes the value and ends in Store, which raises
 * OnSetData; a getter checks the type and, for fixed sizes, the length before decoding. A mismatch
 * throws nothing: reads give 0, false or an empty text, and writes leave the value as it was.
 * SetRaw skips both checks, so bytes of any length can be present.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Zolmet.Game.Foundation.Data;

/// <summary>One named value, kept as bytes, whose type never changes.</summary>
public sealed class CustomData
{
    public const bool ReturnDefaultIfTryingToGetOtherType = true;
    public const bool LogWarningWhenTryingToGetOtherType = true;
    public const bool AllowChangeTypeWithSet = false;

    private readonly string key = "";
    private readonly CustomDataType dataType;
    private byte[] data = [];
    /// <summary>
    /// Not part of the value: HasSameValueAs ignores it, and changing it raises no OnSetData.
    /// </summary>
    private bool display;

    public CustomData() { }

    public CustomData(string key, CustomDataType dataType, byte[] data)
    {
        this.key = key;
        this.dataType = dataType;
        // The copy matters because Store overwrites the array in place, which would reach into the
        // caller's. A null array becomes an empty one.
        this.data = data.AsSpan().ToArray();
    }

    public CustomData(string key, float floatValue)
        : this(key, CustomDataType.Float, []) => SetFloat(floatValue);

    public CustomData(string key, int intValue)
        : this(key, CustomDataType.Int, []) => SetInt(intValue);

    public CustomData(string key, bool boolValue)
        : this(key, CustomDataType.Bool, []) => SetBool(boolValue);

    public CustomData(string key, string stringValue)
        : this(key, CustomDataType.String, []) => SetString(stringValue);

    /// <summary>Copies key, type and value, but not the display flag.</summary>
    public CustomData(CustomData copyFrom)
        : this(copyFrom.key, copyFrom.dataType, copyFrom.data) { }

    /// <summary>Raised after every write, once the new value can be read.</summary>
    public event Action<CustomData>? OnSetData;

    public string Key => key;
    public CustomDataType DataType => dataType;
    public string DisplayName => ("Var_" + key).ToPlainText();

    /// <summary>Whether the item screens list this value.</summary>
    public bool Display
    {
        get => display;
        set => display = value;
    }

    public byte[] GetRawCopied() => [.. data];

    /// <summary>
    /// Floats are compared by their bits, so 0 and -0 count as different, and the key plays no
    /// part.
    /// </summary>
    public bool HasSameValueAs(CustomData other) =>
        dataType == other.dataType && data.AsSpan().SequenceEqual(other.data);

    public float GetFloat() =>
        CanRead(CustomDataType.Float, sizeof(float)) ? BinaryPrimitives.ReadSingleLittleEndian(data) : 0;

    public int GetInt() => CanRead(CustomDataType.Int, sizeof(int)) ? BinaryPrimitives.ReadInt32LittleEndian(data) : 0;

    /// <summary>
    /// Any first byte other than 0 reads as true.
    /// </summary>
    public bool GetBool() => CanRead(CustomDataType.Bool, sizeof(bool)) && data[0] != 0;

    public string GetString()
    {
        try
        {
            // A text may have any length, so no size is checked, and no bytes give the empty text.
            return IsReadAs(CustomDataType.String) ? Encoding.UTF8.GetString(data) : "";
        }
        catch (ArgumentException error)
        {
            Console.WriteLine("Error: " + error.Message);
            return "*INVALID_VALUE*";
        }
    }

    /// <summary>Replaces the bytes whatever the type.</summary>
    public void SetRaw(byte[] value) => Store(value);

    /// <summary>
    /// 1.5 has the bits 0x3FC00000 and is kept as 00 00 C0 3F, which GetFloat reads back unchanged.
    /// </summary>
    public void SetFloat(float value) => StoreWord(CustomDataType.Float, BitConverter.SingleToInt32Bits(value));

    public void SetInt(int value) => StoreWord(CustomDataType.Int, value);

    public void SetBool(bool value)
    {
        if (CanWrite(CustomDataType.Bool))
            Store([value ? (byte)1 : (byte)0]);
    }

    public void SetString(string? value)
    {
        if (!CanWrite(CustomDataType.String))
            return;
        // Null keeps the old text and raises no OnSetData.
        if (value is null)
            Console.WriteLine($"Error: custom data {key} was given no text.");
        else
            Store(Encoding.UTF8.GetBytes(value));
    }

    /// <summary>The value as the player reads it; a text is taken as a localization key.</summary>
    public string GetValueDisplayString(string format = "") =>
        dataType switch
        {
            CustomDataType.Raw => "*BINARY DATA*",
            CustomDataType.Float => GetFloat().ToString(format, CultureInfo.InvariantCulture),
            CustomDataType.Int => GetInt().ToString(format, CultureInfo.InvariantCulture),
            CustomDataType.Bool => GetBool() ? "+" : "-",
            CustomDataType.String => GetString().ToPlainText(),
            _ => "*INVALID*",
        };

    private bool IsReadAs(CustomDataType type)
    {
        if (dataType != type)
            Log.Info($"Trying to get {type}, but custom data {key} is {dataType}");
        return dataType == type;
    }

    /// <summary>
    /// BinaryPrimitives throws on too few bytes, so the length is tested first: an Int given 3
    /// bytes by SetRaw reads as 0, while one given 5 uses the first 4.
    /// </summary>
    private bool CanRead(CustomDataType type, int size)
    {
        if (!IsReadAs(type))
            return false;
        if (data.Length < size)
            Console.WriteLine($"Error: custom data {key} holds {data.Length} bytes, too few for {type}.");
        return data.Length >= size;
    }

    private bool CanWrite(CustomDataType type)
    {
        if (dataType != type)
            Log.Warning("Setting value in a different type! Allowed by CustomData.AllowChangeTypeWithSet");
        return dataType == type;
    }

    private void StoreWord(CustomDataType type, int bits)
    {
        if (!CanWrite(type))
            return;
        // The byte order is fixed whatever the machine, so that stored values read the same
        // everywhere; the stack buffer spares an allocation per write.
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, bits);
        Store(bytes);
    }

    // The array is never handed out, so values that change every frame can reuse it.
    private void Store(ReadOnlySpan<byte> bytes)
    {
        if (data.Length == bytes.Length)
            bytes.CopyTo(data);
        else
            data = bytes.ToArray();
        // Raised even when the new bytes equal the old.
        OnSetData?.Invoke(this);
    }
}
