using System.Net.Http;

namespace Zolmet.Engine.Hosting;

/// <summary>What the engine needs of the machine that it runs on: a desktop window, or a stand-in for tests.</summary>
public interface IHost
{
    bool IsDebugBuild { get; }
    string DocumentsFolder { get; }
    string ClipboardText { get; set; }
    DeviceInfo Device { get; }
    HttpMessageHandler Network { get; }

    /// <summary>The size of the picture that the game draws, in pixels.</summary>
    PixelSize ScreenSize { get; }
    PixelSize NativeSize { get; }
    IReadOnlyList<PixelSize> SupportedSizes { get; }
    WindowMode Mode { get; }

    /// <summary>Whether whoever started the game set the window's size, so that <see cref="SetScreen"/> changes nothing.</summary>
    bool IsScreenFixed { get; }

    void SetScreen(PixelSize size, WindowMode mode);
    void OpenFolder(string path);
    PixelImage? DecodeImage(byte[] file);
    byte[] EncodePng(PixelImage image);
    bool FileExists(string path);
}
