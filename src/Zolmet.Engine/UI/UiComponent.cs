namespace Zolmet.Engine.UI;

/// <summary>A component that lives on a rectangle, which it adds to its entity when there is none.</summary>
public abstract class UiComponent : Component
{
    private UiRect? rect;

    public UiRect Rect => rect ??= Entity.Rect;

    internal override void WhenAttached() => Rect.MarkLayoutDirty();

    internal override void WhenSwitched() => MarkLayoutDirty();

    protected void MarkLayoutDirty() => rect?.MarkLayoutDirty();

    /// <summary>Stores a setting that layout depends on.</summary>
    /// <returns>Whether it changed.</returns>
    protected bool SetAndRelayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        MarkLayoutDirty();
        return true;
    }
}
