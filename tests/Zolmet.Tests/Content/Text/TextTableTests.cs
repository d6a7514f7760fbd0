/*
 * Checks the text tables of each language for the form of their lines, for repeated keys and for
 * agreement between languages. The first test reads raw lines, since the form is lost once they
 * are parsed; the others go through RowsOf. Each builds a query of faults and hands it to
 * AssertNone, which lists them all in one message.
 */
using System.Text.RegularExpressions;

namespace Zolmet.Tests.Content.Text;

public sealed partial class TextTableTests
{
    private readonly List<LanguageSettings> languages = Languages.CreateDatabase().entries;

    [Fact]
    public void Every_line_is_a_key_and_one_text_in_our_dialect()
    {
        var faults =
            from language in languages
            from table in language.Assets
            from line in table
                .Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Index()
            where line.Index == 0 ? line.Item != "key,text" : !Row().IsMatch(line.Item)
            select $"{language.Language}/{table.Name}: {line.Item}";

        AssertNone(faults, "Start with key,text; quote a text that has commas; write \\\" for a quote");
    }

    [Fact]
    public void No_key_is_given_twice()
    {
        // Grouping spans all the tables of a language, so a key in two different tables is a fault
        // as well.
        var faults =
            from language in languages
            from twins in RowsOf(language).GroupBy(row => row.Key, row => row.Table)
            where twins.Count() > 1
            select $"{language.Language}: {twins.Key} in {string.Join(", ", twins)}";

        AssertNone(faults, "Keys given more than once");
    }

    [Fact]
    public void All_languages_have_the_same_keys_with_the_same_placeholders()
    {
        // The union over all languages, so no language is the model. A key whose placeholders
        // differ is two signatures, and each side is reported as lacking the other's.
        var everywhere = languages.SelectMany(Signatures).ToHashSet();
        Assert.NotEmpty(everywhere);

        var faults =
            from language in languages
            from signature in everywhere.Except(Signatures(language))
            select $"{language.Language} lacks {signature}";

        AssertNone(faults, "The languages differ");
    }

    /// <summary>
    /// Repeats and order are dropped, as word order differs between languages: placeholders b, a, a
    /// give "key (a b)".
    /// </summary>
    private static IEnumerable<string> Signatures(LanguageSettings language) =>
        RowsOf(language)
            .Select(row => $"{row.Key} ({string.Join(' ', row.Text.GetPlaceHolders().Distinct().Order())})");

    private static IEnumerable<(string Table, string Key, string Text)> RowsOf(LanguageSettings language) =>
        from table in language.Assets
        from row in CsvText.Read(table.Text).Skip(1)
        select (table.Name, row[0], row.ElementAtOrDefault(1) ?? "");

    private static void AssertNone(IEnumerable<string> faults, string advice) =>
        Assert.True(!faults.Any(), $"{advice}:\n{string.Join('\n', faults)}");

    /// <summary>
    /// One quoted or unquoted field, never empty. A backslash may only precede n, a quote, a
    /// backslash or a comma. A bare comma needs quotes: key,"one, two" passes and key,one, two does
    /// not.
    /// </summary>
    private const string Field = """("([^"\\]|\\[n"\\,])+"|([^",\\]|\\[n"\\,])+)""";

    [GeneratedRegex($"^{Field},{Field}$")]
    private static partial Regex Row();
}
