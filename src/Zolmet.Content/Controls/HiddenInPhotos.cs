namespace Zolmet.Content.Controls;

/// <summary>Switches its object off for as long as photo mode lasts.</summary>
public sealed class HiddenInPhotos : Component
{
    protected override void WhenCreated() => CameraMode.OnCameraModeChanged += OnCameraModeChanged;

    protected override void WhenDestroyed() => CameraMode.OnCameraModeChanged -= OnCameraModeChanged;

    private void OnCameraModeChanged(bool isOn) => Entity.SetActive(!isOn);
}
