/*
 * Checks the engine's edges with its host: web requests, answered by the headless host's own
 * pages, and the hooks run at closing. Each test makes and disposes its own engine.
 */
namespace Zolmet.Tests.Engine.Hosting;

public sealed class HostingTests
{
    /// <summary>
    /// Status 0 means that no reply came at all, be it for an unreachable host, a foreign scheme or
    /// text that is no address. A 404 keeps its status but still counts as failed.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/here", 200, true)]
    [InlineData("https://example.test/gone", 404, false)]
    [InlineData("https://unreachable.test/", 0, false)]
    [InlineData("file:///here", 0, false)]
    [InlineData("no address", 0, false)]
    public void A_web_request_reports_its_outcome_without_throwing(string url, int status, bool succeeds)
    {
        using var engine = new HeadlessEngine();
        // Pages are served by path alone. The two Chinese characters come back intact only if the
        // body is decoded properly.
        engine.Host.Web.Serve("/here", "北京");
        engine.Host.Web.Serve("/gone", "", status: 404);

        var reply = engine.Await(Http.Get(url));

        Assert.Equal((status, succeeds, succeeds ? "北京" : ""), (reply.Status, reply.Succeeded, reply.Text));
    }

    [Fact]
    public void Every_closing_hook_runs_once_even_after_one_has_thrown()
    {
        using var engine = new HeadlessEngine();
        var saves = 0;
        // Registered first, so the counting hook is reached only if this exception is caught and
        // logged. The second Close must leave the count at 1.
        App.Closing += () => throw new InvalidOperationException("broken hook");
        App.Closing += () => saves++;

        App.Close();
        App.Close();

        engine.Logged.ExpectError("broken hook");
        Assert.Equal(1, saves);
    }
}
