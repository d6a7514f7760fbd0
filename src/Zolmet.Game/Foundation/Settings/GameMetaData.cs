/*
 * Loads the build's description on first access and keeps it; while the load yields null nothing
 * is kept, so the next access loads again and callers must handle null.
 */
namespace Zolmet.Game.Foundation.Settings;

/// <summary>What build this is.</summary>
public sealed class GameMetaData
{
    public const string ResourceName = "MetaData";

    private static GameMetaData? _instance;

    public VersionData version;
    public bool isTestVersion;
    public bool isDemo;

    public static GameMetaData? Instance => _instance ??= Resources.Load<GameMetaData>(ResourceName);

    public VersionData Version => version;
    public bool IsTestVersion => isTestVersion;
    public bool IsDemo => isDemo;
}
