namespace Zolmet.Content.Screens.Hud;

/// <summary>Keeps a key cap true to the device that the player used last, in the player's language.</summary>
public sealed class DeviceKeyCap : Component
{
    public required KeyName key;
    public required Label label;

    /// <summary>A child that is switched off while the device has no such key.</summary>
    public required Entity shown;

    private (PointingDevice Device, LanguageCode Language)? written;

    protected override void WhenEnabled() => Update();

    protected override void Update()
    {
        var device = Touchscreen.IsPresent ? PointingDevice.Finger : Pointing.Device;
        var wanted = (device, LocalizationManager.CurrentLanguage);
        if (written == wanted)
            return;

        written = wanted;
        var name = device switch
        {
            PointingDevice.Mouse => key.Keyboard,
            PointingDevice.Pad => key.Pad,
            _ => "",
        };
        shown.SetActive(name.Length > 0);
        label.Text = name.ToPlainTextOrSelf();
    }
}
