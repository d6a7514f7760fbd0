/*
 * Runs the two place lookups and the picture loader against a loopback server, so that requests
 * pass through real sockets without leaving the machine. The constructor hands the engine its
 * network handler before a test starts anything. A test then registers the answers, starts the
 * component or the load, and steps the engine until the result shows, because an answer arrives in
 * real time and not in a set number of frames.
 */
using System.Net.Http;
using System.Threading;

namespace Zolmet.Tests.Game.Platform;

public sealed class WebTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly LoopbackServer server = new();
    /// <summary>
    /// A proxy set on the machine would otherwise get between the engine and the loopback server.
    /// </summary>
    private readonly SocketsHttpHandler network = new() { UseProxy = false };

    public WebTests() => engine.Host.Network = network;

    public void Dispose()
    {
        server.Dispose();
        network.Dispose();
        engine.Dispose();
    }

    /// <summary>
    /// A municipality is known by its region, so Shanghai wins over Pudong, while Fujian yields to
    /// its city. The escape character and the newline are dropped from the name, and an answer
    /// without a place leaves the initial "xxx".
    /// </summary>
    [Theory]
    [InlineData("""{"regionName":"Shanghai City","city":"Pudong","lat":31.2}""", "Shanghai City")]
    [InlineData("""{"regionName":"Fujian","city":"Xia\u001bmen\n"}""", "Xiamen")]
    [InlineData("""{"city":"Oslo"}""", "Oslo")]
    [InlineData("{}", "xxx")]
    [InlineData("<html>", "xxx")]
    public void The_first_lookup_stores_a_city_or_a_municipality(string answer, string place)
    {
        server.Serve("/json/?lang=en", answer);

        var lookup = Entity.Create("Lookup").Add(new ExampleVi { firstService = server.Address });
        // A failed lookup leaves the field at "xxx", so the logged line is what ends the wait in
        // those cases.
        WaitFor(() => lookup.selfcityregionname0 != "xxx" || engine.Logged.Lines.Contains("IP1:Error"));

        Assert.Equal(place, lookup.selfcityregionname0);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("""{"province":"天津","city":"天津市"}""", 0, "", "天津")]
    [InlineData("""{"province":"福建","city":"厦门"}""", 20_000, " 中国北京市 ", "北京")]
    [InlineData("not json", 0, " 杭州\r\n", "杭州")]
    public void The_second_lookup_falls_back_when_its_answer_is_bad_or_too_long(
        string answer,
        int padding,
        string fallback,
        string place
    )
    {
        // Trailing spaces keep the JSON valid, so in the second case its length alone sends the
        // lookup to the fallback.
        server.Serve("/json", answer + new string(' ', padding));
        server.Serve("/ip.jsp", fallback);

        var lookup = Entity
            .Create("Lookup")
            .Add(new ExampleVi { secondService = server.Address, fallbackService = server.Address });
        WaitFor(() => lookup.selfcityregionname1 != "xxx");

        Assert.Equal(place, lookup.selfcityregionname1);
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_read_from_disk_in_a_later_run()
    {
        byte[] pixel = [1, 2, 3, 255];
        server.Serve("/a%20b.png", new PixelImage(1, 1, pixel).EncodePng());
        var url = server.Address + "/a%20b.png";

        // Within a run the second load gives back the same texture object. After the restart the
        // pixels must come from disk, as the server still counts one request.
        Assert.Same(Load(url), Load(url));
        engine.Restart();

        Assert.Equal(pixel, Load(url)?.Image.Rgba);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/page")]
    [InlineData("file:///etc/passwd")]
    public void A_failed_download_is_logged_and_leaves_nothing_behind(string path)
    {
        server.Serve("/page", "This is no picture.");

        Assert.Null(Load(path[0] == '/' ? server.Address + path : path));

        engine.Logged.ExpectError(path);
        Assert.Empty(engine.Files.Paths);
    }

    private PixelTexture? Load(string url)
    {
        PixelTexture? loaded = null;
        // A failed load leaves the texture null, so the end needs a flag of its own or the wait
        // would not finish.
        var hasEnded = false;
        Run().Forget();
        WaitFor(() => hasEnded);
        return loaded;

        async Routine Run()
        {
            await LoadImageMgr.instance.LoadImage(url, texture => loaded = texture);
            hasEnded = true;
        }
    }

    // Sockets keep real time, whatever the frames do.
    private void WaitFor(Func<bool> condition) =>
        engine.StepUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10));
}
