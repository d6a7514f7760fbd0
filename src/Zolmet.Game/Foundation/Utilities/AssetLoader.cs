namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Loads assets by address for callers that await them.</summary>
public static class AssetLoader
{
    /// <summary>Completes in the next frame, and fails when the address holds no such asset.</summary>
    public static async Routine<T> LoadAsync<T>(string address, Action<T>? onSucceed = null)
        where T : class
    {
        await Wait.NextFrame();
        var asset = Resources.Load<T>(address) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at {address}.");
        onSucceed?.Invoke(asset);
        return asset;
    }
}
