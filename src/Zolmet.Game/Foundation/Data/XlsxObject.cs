/*
 * Keeps the workbook as raw bytes and parses them only on demand: Read parses afresh on each call,
 * while Preview keeps its parsed workbook for later calls. Load doesn't touch that kept copy, so
 * call RefreshPreview after loading new bytes. When Read returns null, Preview gives an error
 * text.
 */
using System.Text;

namespace Zolmet.Game.Foundation.Data;

/// <summary>An asset that carries an xlsx workbook, with a content hash and a preview of its first sheet.</summary>
public sealed class XlsxObject
{
    private const int PreviewRows = 10;

    private byte[] bytes = [];
    private Workbook? _previewWorkBook;

    public string Info => $"Binary File {bytes.Length} bytes\n";
    public string preview => Preview();

    /// <summary>The 32-bit FNV-1a hash.</summary>
    public static int ComputeHash(byte[] data) =>
        (int)data.Aggregate(2166136261u, (hash, next) => (hash ^ next) * 16777619u);

    public void Load(byte[] bytes) => this.bytes = bytes;

    public Workbook? Read() => Workbook.Read(bytes);

    public void RefreshPreview() => _previewWorkBook = Read();

    public string Preview()
    {
        _previewWorkBook ??= Read();
        if (_previewWorkBook is null)
            return "ERROR: Cannot Read Workbook";
        // Only the first sheet is shown; a workbook without sheets ends here, but an empty sheet
        // goes on and reports a line count of 0.
        if (_previewWorkBook.Sheets is not [{ Rows: var rows }, ..])
            return "ERROR: no content in workbook";

        var text = new StringBuilder($"Line Count: {rows.Count}\n\nContent:\n");
        foreach (var row in rows.Take(PreviewRows))
        {
            foreach (var cell in row)
                text.Append(' ').Append(cell).Append("\t\t|");
            text.Append("\n_\n");
        }
        if (PreviewRows < rows.Count - 1)
            text.Append("...\n");
        return text.ToString();
    }

    public override int GetHashCode() => ComputeHash(bytes);
}
