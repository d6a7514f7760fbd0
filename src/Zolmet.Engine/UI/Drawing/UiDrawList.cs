namespace Zolmet.Engine.UI.Drawing;

/// <summary>The interface of one frame as quads, back to front. Its storage is reused from frame to frame.</summary>
public sealed class UiDrawList
{
    private UiQuad[] quads = new UiQuad[256];
    private int count;

    public ReadOnlySpan<UiQuad> Quads => quads.AsSpan(0, count);

    public void Clear()
    {
        // Stale quads would keep the textures of unloaded scenes alive.
        Array.Clear(quads, 0, count);
        count = 0;
    }

    public void Add(in UiQuad quad) => Append(quad);

    /// <summary>Adds a quad and gives its place in the list, where the caller may finish it.</summary>
    internal ref UiQuad Append(in UiQuad quad)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        ref var slot = ref quads[count++];
        slot = quad;
        return ref slot;
    }
}
