namespace Zolmet.Engine.Hosting;

/// <summary>Which way up a handheld's picture is.</summary>
public enum ScreenOrientation
{
    LandscapeLeft,
    Portrait,
}
