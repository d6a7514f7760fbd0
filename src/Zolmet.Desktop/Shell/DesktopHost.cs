using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using System.Net.Http;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zolmet.Desktop.Shell;

/// <summary>The engine's services on a desktop computer.</summary>
internal sealed class DesktopHost(NativeWindow window) : IHost
{
    private static readonly PixelSize[] CommonSizes =
    [
        new(1024, 768),
        new(1280, 720),
        new(1280, 800),
        new(1280, 1024),
        new(1366, 768),
        new(1440, 900),
        new(1600, 900),
        new(1680, 1050),
        new(1920, 1080),
        new(1920, 1200),
        new(2560, 1080),
        new(2560, 1440),
        new(2560, 1600),
        new(3440, 1440),
        new(3840, 2160),
    ];

#if DEBUG
    public bool IsDebugBuild => true;
#else
    public bool IsDebugBuild => false;
#endif

    public string DocumentsFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments, Environment.SpecialFolderOption.DoNotVerify);

    public string ClipboardText
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public DeviceInfo Device { get; } =
        new(RuntimeInformation.OSDescription, NativeWindow.GraphicsChip, Locale: SystemLocale.Name());
    public HttpMessageHandler Network => field ??= new SocketsHttpHandler();
    public PixelSize ScreenSize => window.Size;
    public PixelSize NativeSize => window.NativeSize;
    public WindowMode Mode => window.Mode;
    public bool IsScreenFixed => window.IsSizeFixed;

    public IReadOnlyList<PixelSize> SupportedSizes =>
        [
            .. CommonSizes
                .Where(size => size.Width <= NativeSize.Width && size.Height <= NativeSize.Height)
                .Union([NativeSize]),
        ];

    public void SetScreen(PixelSize size, WindowMode mode) => window.Set(size, mode);

    public bool FileExists(string path) => File.Exists(path);

    public void OpenFolder(string path)
    {
        var opener =
            OperatingSystem.IsWindows() ? "explorer"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            // A full path as a single argument can be taken neither for an option nor for a command.
            Process.Start(opener, [Path.GetFullPath(path)]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Cannot open {path}: {exception.Message}");
        }
    }

    public PixelImage? DecodeImage(byte[] file) => ImageFiles.Decode(file);

    public byte[] EncodePng(PixelImage image) => ImageFiles.EncodePng(image);
}
