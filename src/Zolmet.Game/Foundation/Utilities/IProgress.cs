namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Something under way that can tell how far it has come.</summary>
public interface IProgress
{
    Progress GetProgress();
}
