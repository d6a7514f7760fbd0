namespace Zolmet.Tests;

/// <summary>A class of tests that each play a game of their own, which puts the statics back when they end.</summary>
/// <remarks>
/// The subclass names the game it starts from in its base call. Its field initialisers run before that game exists,
/// so what stands in the game is made in the subclass's constructor.
/// </remarks>
public abstract class GameTests(HeadlessGame game) : IDisposable
{
    protected readonly HeadlessGame game = game;

    protected ScriptedPlayer Player => game.Player;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
