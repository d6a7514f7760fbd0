namespace Zolmet.Game.Levels;

/// <summary>Something that a level's start-up waits for, once it has registered with the level manager.</summary>
public interface IInitializedQueryHandler
{
    bool HasInitialized();
}
