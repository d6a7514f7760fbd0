namespace Zolmet.Engine.UI;

/// <summary>Fades, locks or makes untouchable everything on and under its entity.</summary>
public sealed class CanvasGroup : UiComponent
{
    internal override WalkRoles Role => WalkRoles.Group;

    /// <summary>At zero the tree is not even visited for drawing, but it still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, the widgets in the tree look disabled and do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, the pointer passes through the tree.</summary>
    public bool BlocksPointer { get; set; } = true;
}
