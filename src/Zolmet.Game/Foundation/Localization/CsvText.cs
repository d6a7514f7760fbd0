using System.Text;

namespace Zolmet.Game.Foundation.Localization;

/// <summary>Reads and writes the CSV dialect of the text tables.</summary>
/// <remarks>
/// Quotes protect commas, a backslash escapes the next character (n for a line feed), doubled quotes mean nothing, and
/// every field is trimmed. A field never spans lines, but a quote or escape left open carries over to the next line.
/// </remarks>
public static class CsvText
{
    public static List<string[]> Read(string text)
    {
        var scanner = new Scanner();
        foreach (var character in text)
        {
            if (character is '\r' or '\n')
                scanner.EndLine();
            else
                scanner.Take(character);
        }
        scanner.EndLine();
        return scanner.Rows;
    }

    /// <summary>Quotes and backslashes are written as they are, so a cell must bring its own escapes for them.</summary>
    public static string Write(IEnumerable<IReadOnlyList<string>> rows) =>
        string.Concat(rows.Where(row => row.Count > 0).Select(row => string.Join(',', row.Select(WriteCell)) + "\n"));

    /// <summary>Writes a table into the data folder, with the byte-order mark that spreadsheet programs expect.</summary>
    public static void Save(string path, IEnumerable<IReadOnlyList<string>> rows) =>
        DataFolder.Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Write(rows))]);

    private static string WriteCell(string cell)
    {
        if (cell.Contains('\n'))
        {
            Log.Info(@"Replacing \n");
            cell = cell.Replace("\n", @"\n");
        }
        return cell.Contains(',') ? $"\"{cell}\"" : cell;
    }

    private sealed class Scanner
    {
        private readonly StringBuilder buffer = new();
        private readonly List<string> fields = [];
        private bool escaping;
        private bool quoted;

        public List<string[]> Rows { get; } = [];

        public void Take(char character)
        {
            if (escaping)
            {
                buffer.Append(character == 'n' ? '\n' : character);
                escaping = false;
            }
            else if (character == '\\')
                escaping = true;
            else if (character == '"')
                quoted = !quoted && buffer.Length == 0;
            else if (character == ',' && !quoted)
                EndField();
            else if (quoted || buffer.Length > 0 || !char.IsWhiteSpace(character))
                buffer.Append(character);
        }

        public void EndLine()
        {
            if (buffer.Length > 0)
                EndField();
            if (fields.Count > 0)
                Rows.Add([.. fields]);
            fields.Clear();
        }

        private void EndField()
        {
            fields.Add(buffer.ToString().Trim());
            buffer.Clear();
        }
    }
}
