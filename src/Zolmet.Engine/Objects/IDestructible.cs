namespace Zolmet.Engine.Objects;

/// <summary>Something that can be destroyed while references to it live on. See <see cref="Liveness"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
