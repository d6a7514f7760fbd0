namespace Zolmet.Engine.Objects;

/// <summary>An entity or a component on one, so that an authoring vocabulary can serve both.</summary>
public interface IHasEntity
{
    Entity Entity { get; }
}
