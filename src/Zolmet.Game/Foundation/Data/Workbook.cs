using System.Globalization;
using System.IO;
using MiniExcelLibs;

namespace Zolmet.Game.Foundation.Data;

/// <summary>The cell texts of an xlsx workbook, sheet by sheet.</summary>
public sealed record Workbook(IReadOnlyList<Workbook.Sheet> Sheets)
{
    /// <summary>Null when the bytes are no workbook.</summary>
    public static Workbook? Read(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes);
            return new Workbook([.. stream.GetSheetNames().Select(name => ReadSheet(bytes, name))]);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static Sheet ReadSheet(byte[] bytes, string name)
    {
        using var stream = new MemoryStream(bytes);
        IEnumerable<object> rows = stream.Query(sheetName: name, excelType: ExcelType.XLSX);
        return new Sheet(name, [.. rows.Cast<IDictionary<string, object?>>().Select(CellTexts)]);
    }

    private static string[] CellTexts(IDictionary<string, object?> row) =>
        [.. row.Values.OfType<object>().Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "")];

    /// <summary>One sheet; a row lists only the cells that are present.</summary>
    public sealed record Sheet(string Name, IReadOnlyList<string[]> Rows);
}
