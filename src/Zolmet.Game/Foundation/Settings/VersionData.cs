namespace Zolmet.Game.Foundation.Settings;

/// <summary>A version number with an optional suffix.</summary>
public readonly record struct VersionData(int mainVersion, int subVersion, int buildVersion, string? suffix = null)
{
    public override string ToString() => $"{mainVersion}.{subVersion}.{buildVersion}{suffix}";
}
