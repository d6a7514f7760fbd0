namespace Zolmet.Game.Characters.Spawning;

/// <summary>A component beside a <see cref="Points"/> that wants to hear about its edits.</summary>
public interface IOnPointsChanged
{
    void OnPointsChanged();
}
