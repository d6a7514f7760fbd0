namespace Zolmet.Content.Screens.Progression;

/// <summary>Opens a camera's lens on a screen narrower than 16:9, so that a window beside the scene hides no more of it.</summary>
internal sealed class KeepsViewWidth(VirtualCamera camera, float wideFieldOfView) : Component
{
    private const float WideAspect = 16f / 9;

    protected override void Update() =>
        camera.FieldOfView = wideFieldOfView * MathF.Max(1, WideAspect * Display.Height / Display.Width);
}
