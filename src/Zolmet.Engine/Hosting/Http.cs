/*
 * Starts the request as a Task and polls it from a Routine, so that the network work goes on
 * between frames. Fetch turns a bad address, a network error or a timeout into a reply with status
 * 0.
 */
using System.Net.Http;
using System.Threading.Tasks;

namespace Zolmet.Engine.Hosting;

/// <summary>Web requests that answer on the main loop, and report a failure in the reply rather than throwing.</summary>
public static class Http
{
    public static async Routine<HttpReply> Get(string url, int maxBytes = 32 << 20, float timeoutSeconds = 20)
    {
        var request = Fetch(App.Host.Network, url, maxBytes, timeoutSeconds);
        await Wait.NextFrame();
        await Wait.Until(() => request.IsCompleted);
        // The task has completed, so this does not block; an exception that Fetch did not catch is
        // rethrown here.
        return request.GetAwaiter().GetResult();
    }

    private static async Task<HttpReply> Fetch(
        HttpMessageHandler network,
        string url,
        int maxBytes,
        float timeoutSeconds
    )
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new HttpReply(0, [], "Not a web address");

        // The handler comes from the host and is used again by later requests, so disposing this
        // client must leave it open.
        using var client = new HttpClient(network, disposeHandler: false)
        {
            Timeout = TimeSpan.FromSeconds(timeoutSeconds),
            MaxResponseContentBufferSize = maxBytes,
        };
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var status = (int)response.StatusCode;
            // A 404 keeps its status and body but gets an Error, so Succeeded is false.
            return new HttpReply(
                status,
                body,
                response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}"
            );
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // A timeout arrives here as a cancellation, a body over maxBytes as an
            // HttpRequestException.
            return new HttpReply(0, [], exception.Message);
        }
    }
}
