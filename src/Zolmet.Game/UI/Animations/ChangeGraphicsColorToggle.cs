namespace Zolmet.Game.UI.Animations;

/// <summary>Gives a graphic one colour while its toggle is on and another while it is off.</summary>
public sealed class ChangeGraphicsColorToggle : ToggleComponent
{
    public required Graphic image;
    public required Color trueColor;
    public required Color falseColor;
    public float duration = 0.1f;

    protected override void OnSetToggle(ToggleAnimation master, bool value)
    {
        Tween.KillOn(image);
        image.TweenColor(value ? trueColor : falseColor, duration);
    }
}
