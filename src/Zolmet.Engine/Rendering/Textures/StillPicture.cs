using System.Diagnostics.CodeAnalysis;

namespace Zolmet.Engine.Rendering.Textures;

/// <summary>A picture that the renderer draws once, when it is first shown or when it is asked to draw it ahead.</summary>
public abstract class StillPicture(int size) : Texture(size, size)
{
    /// <summary>Few, since a run without a window never takes them: the oldest are forgotten.</summary>
    private const int MostWaiting = 8;

    private static readonly Queue<StillPicture> waiting = new();

    /// <summary>Fills <paramref name="list"/> with the picture's subject and light.</summary>
    public abstract void Compose(DrawList list);

    /// <summary>
    /// Has the renderer draw the picture at its next frame, for one that is costly to draw and shown on a key press,
    /// which should not then hang while the picture is drawn.
    /// </summary>
    public void DrawAhead()
    {
        if (waiting.Contains(this))
            return;
        if (waiting.Count == MostWaiting)
            waiting.Dequeue();
        waiting.Enqueue(this);
    }

    /// <summary>For the renderer: the next picture it was asked to draw ahead.</summary>
    public static bool TryTakeWaiting([NotNullWhen(true)] out StillPicture? picture) => waiting.TryDequeue(out picture);
}
