using System.IO;

namespace Zolmet.Engine.Storage;

/// <summary>A whole file that a later version of the game wrote, in a format that this one cannot read.</summary>
public sealed class NewerFormatException(string path, int format, int readable)
    : IOException($"The file {path} has format {format}, from a newer version; this version reads format {readable}.");
