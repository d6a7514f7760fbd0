namespace Zolmet.Game.Foundation.Randomness;

/// <summary>A weighted table that can spell out each entry's share for its author.</summary>
public interface IPercentRefreshable
{
    void RefreshPercent();
}
