using System.Text.Json;

namespace Zolmet.Game.Platform.Web;

/// <summary>Asks geolocation services in which city the device is, and silences the log of a release build.</summary>
/// <remarks>A lookup shows the player's address to a third party, so none runs until its service has been named.</remarks>
public sealed partial class ExampleVi : Component
{
    private const string UnknownPlace = "xxx";
    private const int LongestPlaceName = 64;
    private const int MaxAnswerBytes = 16 << 10;
    private const float TimeoutSeconds = 5;

    private static readonly string[] EnglishMunicipalities = ["Beijing", "Shanghai", "Chongqing"];
    private static readonly string[] ChineseMunicipalities = ["北京", "上海", "重庆", "天津"];

    /// <summary>The scheme and host of a service that answers in English JSON.</summary>
    public string firstService = "";

    /// <summary>The scheme and host of a service that answers in Chinese JSON.</summary>
    public string secondService = "";

    /// <summary>The scheme and host of a service that answers in plain text, asked when the second fails.</summary>
    public string fallbackService = "";
    public string[] BanCityList = ["北京", "厦门", "成都"];

    public static ExampleVi? _instance { get; private set; }

    public string selfcityregionname0 { get; private set; } = UnknownPlace;
    public string selfcityregionname1 { get; private set; } = UnknownPlace;

    public void GetIP0() => LookUpFirst().Forget();

    public void GetIP1() => LookUpSecond().Forget();

    public void setOrienTation(string orientation) =>
        Display.Orientation = orientation.Contains("landscape")
            ? ScreenOrientation.LandscapeLeft
            : ScreenOrientation.Portrait;

    public int getScreenOrientationConfig() => 1;

    protected override void WhenCreated()
    {
        _instance = this;
        GetIP0();
        GetIP1();
        if (!App.IsDebugBuild)
            Log.IsEnabled = false;
        Stage.KeepAcrossLoads(Entity);
    }

    private async Routine LookUpFirst()
    {
        if (await Ask(firstService, "/json/?lang=en") is not { } answer)
            return;
        if (Parse<IpInfo>(answer)?.Place is { } place)
            selfcityregionname0 = Tidy(place);
        else
            Log.Info("IP1:Error");
    }

    private async Routine LookUpSecond()
    {
        if (secondService == "")
            return;
        if (await Ask(secondService, "/json") is { } answer && Parse<IpInfo1>(answer)?.Place is { } place)
            selfcityregionname1 = Tidy(place);
        else
            await LookUpFallback();
    }

    private async Routine LookUpFallback()
    {
        if (await Ask(fallbackService, "/ip.jsp") is { } answer && BanCityList is [var firstCity, ..])
            selfcityregionname1 = answer.Contains(firstCity) ? firstCity : Tidy(answer);
    }

    private static async Routine<string?> Ask(string service, string path)
    {
        if (service == "")
            return null;
        var reply = await Http.Get(service.TrimEnd('/') + path, MaxAnswerBytes, TimeoutSeconds);
        if (reply.Error is null)
            return reply.Text;
        Log.Info(reply.Error);
        return null;
    }

    private static T? Parse<T>(string answer)
        where T : class
    {
        try
        {
            return RecordJson.FromText<T>(answer);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The answer is a stranger's text.
    private static string Tidy(string place) =>
        string.Concat(place.Trim().Where(letter => !char.IsControl(letter)).Take(LongestPlaceName));
}
