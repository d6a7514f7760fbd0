namespace Zolmet.Game.Platform.Store;

/// <summary>A hook for a store's regional edition. This edition belongs to no store, and raises neither event.</summary>
public sealed class EventIfSteamChina : Component
{
    public Action? onStart_IsSteamChina;
    public Action? onStart_IsNotSteamChina;
}
