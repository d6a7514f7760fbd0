using System.Net.Http;

namespace Zolmet.Harness;

/// <summary>A machine with no window and no network, which records what it is asked to do.</summary>
public sealed class HeadlessHost : IHost
{
    private const int ImageHeaderBytes = 8;

    public bool IsDebugBuild { get; set; } = true;
    public string DocumentsFolder { get; set; } = "/documents";
    public string ClipboardText { get; set; } = "";
    public DeviceInfo Device { get; set; } = new("Headless", "None");
    public FakeWeb Web { get; } = new();
    public PixelSize ScreenSize { get; set; } = new(1920, 1080);
    public PixelSize NativeSize { get; set; } = new(1920, 1080);
    public IReadOnlyList<PixelSize> SupportedSizes { get; set; } =
    [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080)];
    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    /// <summary>Stands for a window whose size was given when the game was started.</summary>
    public bool IsScreenFixed { get; set; }
    public HashSet<string> FilesOutsideData { get; } = [];
    public List<string> OpenedFolders { get; } = [];

    /// <summary>The fake web, unless a test puts real sockets in its place.</summary>
    public HttpMessageHandler Network
    {
        get => field ?? Web;
        set;
    }

    public void SetScreen(PixelSize size, WindowMode mode)
    {
        if (IsScreenFixed)
            return;
        (ScreenSize, Mode) = (
            new(Math.Min(size.Width, NativeSize.Width), Math.Min(size.Height, NativeSize.Height)),
            mode
        );
    }

    public bool FileExists(string path) => FilesOutsideData.Contains(path);

    public void OpenFolder(string path) => OpenedFolders.Add(path);

    /// <summary>Stands in for the real format: the size, then the bare pixels.</summary>
    public byte[] EncodePng(PixelImage image) =>
        [.. BitConverter.GetBytes(image.Width), .. BitConverter.GetBytes(image.Height), .. image.Rgba];

    public PixelImage? DecodeImage(byte[] file)
    {
        if (file.Length < ImageHeaderBytes)
            return null;
        var image = new PixelImage(
            BitConverter.ToInt32(file, 0),
            BitConverter.ToInt32(file, 4),
            file[ImageHeaderBytes..]
        );
        return image.Rgba.Length == 4L * image.Width * image.Height ? image : null;
    }
}
