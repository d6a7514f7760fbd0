/*
 * Saves numbered screenshots in a folder under the data folder, and opens that folder on request.
 * The next number is kept in Preferences.
 */
using System.Globalization;

namespace Zolmet.Game.Control.Cameras;

/// <summary>The folder of photo mode's pictures, which are numbered on from run to run.</summary>
public static class ScreenShotFolder
{
    private const string Name = "ScreenShots";
    private const string IndexKey = "ScreenShotIndex";
    private const int Supersampling = 2;

    public static void CaptureNext()
    {
        var index = Preferences.Get(IndexKey, 0);
        // Index 7 gives ScreenShots/ScreenShot_0007.png; from 10000 on the number simply grows
        // wider.
        var path = string.Format(CultureInfo.InvariantCulture, "{0}/ScreenShot_{1:0000}.png", Name, index);
        DataFolder.CreateFolder(Name);
        ScreenCapture.Save(DataFolder.FullPath(path), Supersampling);
        // Stored last, so an exception from the save leaves the number to be used again.
        Preferences.Set(IndexKey, index + 1);
    }

    public static void Open()
    {
        var path = DataFolder.FullPath(Name);
        if (DataFolder.HasFolder(Name))
            App.OpenFolder(path);
        else
            Log.Warning($"Folder does not exist: {path}");
    }
}
