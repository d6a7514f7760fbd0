using System.Net;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zolmet.Harness;

/// <summary>A web that knows only the answers that a test gives it; any other address is unreachable.</summary>
public sealed class FakeWeb : HttpMessageHandler
{
    private readonly Dictionary<string, (byte[] Body, int Status)> answers = [];

    public List<string> Requests { get; } = [];

    /// <summary>Answers every request whose address contains the given text.</summary>
    public void Serve(string addressPart, byte[] body, int status = 200) => answers[addressPart] = (body, status);

    /// <inheritdoc cref="Serve(string, byte[], int)"/>
    public void Serve(string addressPart, string body, int status = 200) =>
        Serve(addressPart, Encoding.UTF8.GetBytes(body), status);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var address = $"{request.RequestUri}";
        Requests.Add(address);
        foreach (var (part, (body, status)) in answers)
        {
            if (address.Contains(part))
                return System.Threading.Tasks.Task.FromResult(
                    new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(body) }
                );
        }
        throw new HttpRequestException("Cannot reach the host");
    }
}
