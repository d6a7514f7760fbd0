namespace Zolmet.Game.Platform;

/// <summary>Carries requests to an Android activity. A desktop has none, so a request only leaves a line in the log.</summary>
public static class AndroidBridge
{
    public static void SendToAndroidWithItemInfo(int code) => Log.Info($"Call Android : {code}");
}
