namespace Zolmet.Tests;

/// <summary>A class of tests that each run in an engine of their own, which puts the statics back when they end.</summary>
/// <remarks>
/// Field initialisers of a subclass run before the engine exists, so what stands in the engine is made in the
/// subclass's constructor.
/// </remarks>
public abstract class EngineTests<TEngine> : IDisposable
    where TEngine : HeadlessEngine, new()
{
    protected readonly TEngine engine = new();

    public void Dispose()
    {
        engine.Dispose();
        GC.SuppressFinalize(this);
    }
}
