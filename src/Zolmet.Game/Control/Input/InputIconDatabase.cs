namespace Zolmet.Game.Control.Input;

/// <summary>The icons of keys and buttons, by device layout and control path.</summary>
public sealed class InputIconDatabase
{
    private static InputIconDatabase? _instance;

    public List<DeviceGroup> groups = [];

    public static InputIconDatabase? Instance
    {
        get
        {
            _instance ??= Resources.Load<InputIconDatabase>("InputIconDatabase");
            if (_instance is null)
                Log.Error("没找到InputIconDatabase");
            return _instance;
        }
    }

    public static Sprite? GetIcon(string deviceLayoutName, string controlPath) =>
        Instance
            ?.groups.Find(group => group.deviceLayoutName == deviceLayoutName)
            ?.entries.Find(entry => entry.key == controlPath)
            ?.Icon;

    /// <summary>The icons of one device layout.</summary>
    public sealed class DeviceGroup
    {
        public required string deviceLayoutName;
        public List<Entry> entries = [];
    }

    /// <summary>The look of a control on one family of gamepads.</summary>
    public sealed record AlternativeDeviceSprite(string deviceName, Sprite? value);

    /// <summary>The icon of one control.</summary>
    public sealed class Entry
    {
        public required string key;
        public Sprite? value;
        public bool gamepadAlternatives;
        public AlternativeDeviceSprite[] alternatives = [];

        /// <summary>The binding is shown as text, so there is no icon.</summary>
        public bool forceText;

        public Sprite? Icon => forceText ? null : AlternativeForGamepad() ?? value;

        private Sprite? AlternativeForGamepad()
        {
            var family = Gamepad.Kind switch
            {
                PadKind.XInput => "XInputController",
                PadKind.DualShock => "DualShockGamepad",
                _ => null,
            };
            return gamepadAlternatives ? Array.Find(alternatives, other => other.deviceName == family)?.value : null;
        }
    }
}
