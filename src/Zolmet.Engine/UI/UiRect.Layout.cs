namespace Zolmet.Engine.UI;

public sealed partial class UiRect
{
    /// <summary>The size that was set from outside, as opposed to the one that a layout gave.</summary>
    private Vector2 ownSize;
    private SizeRequest? widthRequest;
    private SizeRequest? heightRequest;

    internal bool IsLayoutDirty { get; set; } = true;

    /// <summary>Has this rectangle and those around it laid out again before the next picture.</summary>
    public void MarkLayoutDirty()
    {
        if (!isAttached)
            return;
        for (var entity = Entity; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<UiRect>() is not { } rect)
                continue;
            rect.IsLayoutDirty = true;
            rect.widthRequest = rect.heightRequest = null;
        }
    }

    /// <summary>Lays out the whole tree that this rectangle is in at once, for code that must read sizes this frame.</summary>
    public void RebuildLayoutNow()
    {
        MarkLayoutDirty();
        var top = this;
        while (top.Parent is { Entity.IsActiveSelf: true } parent)
            top = parent;
        LayoutPass.Run(top);
        // An inactive rectangle is skipped by its parent's pass.
        LayoutPass.Run(this);
    }

    internal SizeRequest Request(Axis axis)
    {
        ref var request = ref axis == Axis.Horizontal ? ref widthRequest : ref heightRequest;
        return request ??= SizeRequest.Of(Entity, axis, ownSize[(int)axis]);
    }

    /// <summary>Gives one side a length on behalf of a layout, leaving the own size as it was.</summary>
    internal void DriveSize(Axis axis, float length)
    {
        var index = (int)axis;
        var delta = sizeDelta;
        delta[index] = length - ParentRect().Size[index] * (anchorMax[index] - anchorMin[index]);
        Reshape(ref sizeDelta, delta);
    }

    /// <summary>Sets one side's length and its distance from the parent's left or top edge on behalf of a layout.</summary>
    internal void Drive(Axis axis, float inset, float length)
    {
        CatchUp();
        var index = (int)axis;
        anchorMin[index] = anchorMax[index] = Align.TopLeft[index];
        sizeDelta[index] = length;
        anchoredPosition[index] = axis == Axis.Horizontal ? inset + length * pivot.X : -inset - length * (1 - pivot.Y);
        Place();
    }

    private void SetLength(Axis axis, float length)
    {
        SetOwnSize(ownSize.WithElement((int)axis, length));
        DriveSize(axis, length);
    }

    private void SetOwnSize(Vector2 value)
    {
        if (ownSize == value)
            return;
        ownSize = value;
        MarkLayoutDirty();
    }
}
