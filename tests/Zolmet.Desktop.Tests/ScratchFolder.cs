/*
 * Gives a test a folder with a unique name, empty or with copies of the kept save's files so that
 * the originals stay unchanged, and deletes it with all its contents on disposal.
 */
using System.IO;

namespace Zolmet.Desktop.Tests;

/// <summary>A temporary folder on the real disk.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public DirectoryInfo Info { get; } = Directory.CreateTempSubdirectory("zolmet-");

    public static ScratchFolder WithKeptSave()
    {
        var folder = new ScratchFolder();
        foreach (var file in KeptSave.Folder.GetFiles())
            file.CopyTo(folder.PathOf(file.Name));
        return folder;
    }

    public string PathOf(string name) => Path.Combine(Info.FullName, name);

    public void Dispose() => Info.Delete(recursive: true);
}
