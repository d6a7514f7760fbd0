namespace Zolmet.Game.Foundation.Pooling;

/// <summary>An instance that wants to know when it leaves and rejoins its <see cref="PrefabPool{T}"/>.</summary>
public interface IPoolable
{
    /// <summary>It has just been taken from the pool and activated.</summary>
    void NotifyPooled();

    /// <summary>It has just been given back.</summary>
    void NotifyReleased();
}
