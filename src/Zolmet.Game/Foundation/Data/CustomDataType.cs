namespace Zolmet.Game.Foundation.Data;

/// <summary>How the bytes of a <see cref="CustomData"/> are read; the numbers are stored in saves.</summary>
public enum CustomDataType
{
    Raw = 0,
    Float = 1,
    Int = 2,
    Bool = 3,
    String = 4,
}
