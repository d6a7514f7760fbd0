using System.Runtime.CompilerServices;

namespace Zolmet.Engine.Timing;

/// <summary>A wait for a point in the frame, which allocates nothing.</summary>
public readonly struct FrameWait : INotifyCompletion
{
    private static readonly Queue<(int Frame, Action Resume)> ForNextFrame = new();
    private static readonly Queue<Action> ForEndOfFrame = new();

    private readonly bool untilEndOfFrame;

    internal FrameWait(bool untilEndOfFrame) => this.untilEndOfFrame = untilEndOfFrame;

    public bool IsCompleted => false;

    public FrameWait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        if (untilEndOfFrame)
            ForEndOfFrame.Enqueue(continuation);
        else
            ForNextFrame.Enqueue((Time.Frame, continuation));
    }

    internal static void ResumeFromEarlierFrames()
    {
        while (ForNextFrame.TryPeek(out var waiting) && waiting.Frame < Time.Frame)
            ForNextFrame.Dequeue().Resume();
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (var due = ForEndOfFrame.Count; due > 0; due--)
            ForEndOfFrame.Dequeue()();
    }
}
