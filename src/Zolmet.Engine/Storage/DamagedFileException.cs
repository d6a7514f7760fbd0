using System.IO;

namespace Zolmet.Engine.Storage;

/// <summary>A file could be read, but its content is empty, cut short or garbled.</summary>
public sealed class DamagedFileException(string path, Exception? cause = null)
    : IOException($"The file {path} is damaged.", cause);
