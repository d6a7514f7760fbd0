using System.Security.Cryptography;
using System.Text;

namespace Zolmet.Game.Platform.Web;

/// <summary>Fetches pictures from the web, and keeps them in memory for the run and on disk for later ones.</summary>
public sealed class LoadImageMgr
{
    private const string Folder = "pics";
    private const int MaxImageBytes = 8 << 20;

    private readonly Dictionary<string, PixelTexture> imageDic = [];

    private LoadImageMgr() { }

    public static LoadImageMgr instance => field ??= new LoadImageMgr();

    /// <summary>A name that is safe in a path; it says nothing of the file's content.</summary>
    public static string GetMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Hands over the picture at a web address. After a failure the routine ends without calling back.</summary>
    public async Routine LoadImage(string url, Action<PixelTexture> loadEnd)
    {
        if ((imageDic.GetValueOrDefault(url) ?? ReadLocalFile(url)) is { } known)
        {
            loadEnd(known);
            imageDic.TryAdd(url, known);
            return;
        }

        await DownloadImage(
            url,
            (_, texture) =>
            {
                if (texture is null)
                    return;
                loadEnd(texture);
                imageDic.TryAdd(url, texture);
                Save2LocalPath(url, texture);
            }
        );
    }

    public async Routine DownloadImage(string url, Action<bool, PixelTexture?> callback)
    {
        var reply = await Http.Get(url, MaxImageBytes);
        var texture = reply.Succeeded ? Decode(reply.Body) : null;
        callback(texture is not null, texture);
        if (texture is null)
            Log.Error($"{reply.Error ?? "Not a picture"}: {url}");
    }

    public void Save2LocalPath(string url, PixelTexture texture)
    {
        try
        {
            DataFolder.Write(FileOf(url), texture.Image.EncodePng());
        }
        catch (System.IO.IOException exception)
        {
            Log.Error(exception.ToString());
        }
    }

    public string GetLocalPath()
    {
        DataFolder.CreateFolder(Folder);
        return DataFolder.FullPath(Folder);
    }

    private static string FileOf(string url) => $"{Folder}/{GetMD5(url)}.png";

    private static PixelTexture? Decode(byte[] file) => PixelImage.Decode(file) is { } image ? Texture.Of(image) : null;

    private static PixelTexture? ReadLocalFile(string url)
    {
        try
        {
            return DataFolder.Read(FileOf(url)) is { } file ? Decode(file) : null;
        }
        catch (System.IO.IOException exception)
        {
            Log.Warning($"{exception.Message}: {url}");
            return null;
        }
    }
}
