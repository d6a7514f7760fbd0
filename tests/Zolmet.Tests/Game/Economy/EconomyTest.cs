namespace Zolmet.Tests.Game.Economy;

/// <summary>A bare home level without a storage, so that all goods come to the bag. A test adds its own station.</summary>
public abstract class EconomyTest() : GameTests(HeadlessGame.OnTestGround(kind: LevelKind.Home))
{
    protected const int UnknownItem = 99_999;

    protected static long Money
    {
        get => EconomyManager.Money;
        set => EconomyManager.Money = value;
    }

    protected T Start<T>(T station)
        where T : Component
    {
        Entity.Create("Station").Add(station);
        game.Step(10);
        return station;
    }

    /// <summary>Saves, takes a station away while time passes, and starts its successor.</summary>
    protected T Reload<T>(T station, T successor, TimeSpan away = default)
        where T : Component
    {
        SavesSystem.CollectSaveData();
        station.Entity.DestroyNow();
        game.Clock.Advance(away);
        return Start(successor);
    }

    /// <summary>Leaves a type in the catalogue, but makes it fail to be created.</summary>
    protected void Break(int typeId)
    {
        ItemAssetsCollection.GetMetaData(typeId);
        var entry = ItemAssetsCollection.Instance!.GetEntry(typeId)!;
        entry.GetType().GetField(nameof(entry.assetReference))!.SetValue(entry, null);
        game.Logged.AllowErrors();
    }
}
