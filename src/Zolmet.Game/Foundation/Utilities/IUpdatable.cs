namespace Zolmet.Game.Foundation.Utilities;

/// <summary>An object that the <see cref="UpdatableInvoker"/> calls once a frame.</summary>
public interface IUpdatable
{
    void OnUpdate();
}
