/*
 * Serves fixed bodies over loopback HTTP and records the paths asked for. The constructor starts
 * listening and hands the accept loop to a background thread, which answers one connection at a
 * time. The test's thread adds bodies and reads requests meanwhile, hence the concurrent
 * collections. Disposing the listener makes the blocked accept throw, which ends the loop.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Zolmet.Tests.Game.Platform;

/// <summary>A real web server on this machine, which answers the paths that it was given and 404 to the rest.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port; Address shows the real one once listening has
    /// begun.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> bodies = [];

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Run) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, byte[] body) => bodies[path] = body;

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public void Dispose() => listener.Dispose();

    private void Run()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The listener was closed.
        }
    }

    /// <summary>
    /// Takes the second word of the request line, so "GET /a HTTP/1.1" gives "/a", then skips the
    /// headers up to the blank line.
    /// </summary>
    private void Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (!string.IsNullOrEmpty(reader.ReadLine())) { }
        // Recorded before the reply is sent, so a client that has its answer finds its path here,
        // a 404 included.
        Requests.Enqueue(path);
        var status = bodies.TryGetValue(path, out var body) ? "200 OK" : "404 Not Found";
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        reader.BaseStream.Write([.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        client.Dispose();
    }
}
