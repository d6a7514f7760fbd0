namespace Zolmet.Game.UI.Items;

/// <summary>Finds the level's pools of tiles, cells and slot widgets.</summary>
internal static class SharedItemWidgets
{
    public static GameplayUIManager Pools =>
        GameplayUIManager.Instance.OrNone()
        ?? throw new InvalidOperationException($"Pooled item widgets need a {nameof(GameplayUIManager)}.");
}
