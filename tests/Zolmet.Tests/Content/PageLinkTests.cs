/*
 * Gathers the Markdown pages, pulls out their link targets and lists those that lead nowhere, so
 * one failure names them all.
 */
using System.IO;
using System.Text.RegularExpressions;

namespace Zolmet.Tests.Content;

/// <summary>The README and the pages under docs/ point only at files that are there.</summary>
public sealed partial class PageLinkTests
{
    [Fact]
    public void Every_picture_and_page_that_the_readme_and_the_docs_link_to_exists()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Tests run from the build output, so climb until the folder with the solution file.
        while (!File.Exists(Path.Combine(root.FullName, "Zolmet.slnx")))
            root = root.Parent!;
        var pages = Directory
            .EnumerateFiles(Path.Combine(root.FullName, "docs"), "*.md", SearchOption.AllDirectories)
            .Append(Path.Combine(root.FullName, "README.md"));

        // A target counts from its own page's folder, without its anchor: "a.md#b" looks for a.md.
        // Targets with "://" or a leading "#" are skipped.
        var missing =
            from page in pages
            from Match link in Link().Matches(File.ReadAllText(page))
            let target = link.Groups["target"].Value
            where !target.Contains("://", StringComparison.Ordinal) && !target.StartsWith('#')
            let path = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(page)!, target.Split('#')[0]))
            where !File.Exists(path) && !Directory.Exists(path)
            select $"{Path.GetRelativePath(root.FullName, page)} links to {target}, which is not there.";

        Assert.Empty(missing);
    }

    [GeneratedRegex(@"\]\((?<target>[^)\s]+)\)")]
    private static partial Regex Link();
}
