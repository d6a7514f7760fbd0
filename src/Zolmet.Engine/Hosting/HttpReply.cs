using System.Text;

namespace Zolmet.Engine.Hosting;

/// <summary>The outcome of a web request; the status is 0 when no server answered.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body);
}
