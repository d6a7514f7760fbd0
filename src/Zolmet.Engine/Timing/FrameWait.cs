/*
 * Parks the continuations of awaiting routines in two static queues, each drained by its own
 * internal method. IsCompleted is false, so every await suspends.
 */
using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Timing;

/// <summary>A wait for a point in the frame, which allocates nothing.</summary>
public readonly struct FrameWait : INotifyCompletion
{
    private static readonly Queue<(int Frame, Action Resume)> forNextFrame = new();
    private static readonly Queue<Action> forEndOfFrame = new();

    private readonly bool untilEndOfFrame;

    internal FrameWait(bool untilEndOfFrame) => this.untilEndOfFrame = untilEndOfFrame;

    public bool IsCompleted => false;

    public FrameWait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        if (untilEndOfFrame)
            forEndOfFrame.Enqueue(continuation);
        else
            forNextFrame.Enqueue((Time.Frame, continuation));
    }

    internal static void ResumeFromEarlierFrames()
    {
        // Entries sit in frame order, so the first stamped with the current frame ends the loop,
        // including one queued by a continuation resumed here.
        while (forNextFrame.TryPeek(out var waiting) && waiting.Frame < Time.Frame)
            forNextFrame.Dequeue().Resume();
    }

    internal static void ResumeAtEndOfFrame()
    {
        // The count is read once, so waits added while draining stay queued.
        for (var due = forEndOfFrame.Count; due > 0; due--)
            forEndOfFrame.Dequeue()();
    }
}
