/*
 * Builds the language database from text tables embedded in the assembly, matching tables to a
 * language by the start of their resource names and reading them all while the database is built.
 */
using System.IO;

namespace Zolmet.Content.Text;

/// <summary>The shipped languages; each takes every table in the folder that bears its code's name.</summary>
public static class Languages
{
    public static LocalizationDatabase CreateDatabase() =>
        new()
        {
            entries = [Language(LanguageCode.English, "English"), Language(LanguageCode.ChineseSimplified, "简体中文")],
        };

    private static LanguageSettings Language(LanguageCode code, string displayName)
    {
        // The closing dot keeps a code from also matching a longer one that begins with it.
        var folder = $"{typeof(Languages).Namespace}.{code}.";
        // Ordinal order gives the tables the same sequence under every culture.
        var tables = typeof(Languages)
            .Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(resource => new TextTable(resource[folder.Length..], ReadResource(resource)));
        return new LanguageSettings
        {
            language = code,
            displayName = displayName,
            assets = [.. tables],
        };
    }

    private static string ReadResource(string name)
    {
        // The name comes from the assembly's own manifest, so the stream exists.
        using var reader = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
