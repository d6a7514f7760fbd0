namespace Zolmet.Game.Levels.Raids;

/// <summary>The slot's record of the current raid: its number, and whether and how it has ended.</summary>
public static class RaidUtilities
{
    private const string SaveKey = "RaidInfo";

    public static event Action<RaidInfo>? OnNewRaid;
    public static event Action<RaidInfo>? OnRaidEnd;
    public static event Action<RaidInfo>? OnRaidDead;

    public static RaidInfo CurrentRaid
    {
        get => SavesSystem.Load<RaidInfo>(SaveKey);
        private set => SavesSystem.Save(SaveKey, value);
    }

    public static void NewRaid()
    {
        var raid = CurrentRaid = new RaidInfo { valid = true, ID = unchecked(CurrentRaid.ID + 1) };
        OnNewRaid?.Invoke(raid);
    }

    public static void NotifyDead()
    {
        var raid = CurrentRaid = CurrentRaid with { dead = true, ended = true };
        OnRaidEnd?.Invoke(raid);
        OnRaidDead?.Invoke(raid);
    }

    public static void NotifyEnd()
    {
        var raid = CurrentRaid = CurrentRaid with { ended = true };
        OnRaidEnd?.Invoke(raid);
    }

    /// <summary>One trip from the base, which may cross several raid maps.</summary>
    public struct RaidInfo
    {
        public bool valid;
        public uint ID;
        public bool dead;
        public bool ended;
    }
}
