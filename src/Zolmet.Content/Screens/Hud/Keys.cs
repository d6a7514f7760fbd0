namespace Zolmet.Content.Screens.Hud;

/// <summary>The names of the keys in <see cref="InputBindings"/>, and the caps that show them.</summary>
internal static class Keys
{
    public static readonly KeyName Move = new("WASD", "LS");
    public static readonly KeyName Run = new("Shift", "L3");
    public static readonly KeyName Fire = new("HUD_Key_LeftButton", "RT");
    public static readonly KeyName Sights = new("HUD_Key_RightButton", "LT");
    public static readonly KeyName Dash = new("Space", "B");
    public static readonly KeyName Reload = new("R", "X");
    public static readonly KeyName AmmoType = new("B", "HUD_Key_HoldWest");
    public static readonly KeyName Interact = new("F", "A");
    public static readonly KeyName Choose = new("HUD_Key_Wheel", "R3");
    public static readonly KeyName Stop = new("X", "Y");
    public static readonly KeyName Skill = new("Q", "RB");
    public static readonly KeyName Inventory = new("Tab", "Select");
    public static readonly KeyName Map = new("M");
    public static readonly KeyName Quests = new("J");
    public static readonly KeyName Photo = new("P");
    public static readonly KeyName Hints = new("H");
    public static readonly KeyName FastPick = new("E", "X");
    public static readonly KeyName Drop = new("X", "Y");
    public static readonly KeyName SplitModifier = new("Ctrl");
    public static readonly KeyName EquipModifier = new("Alt");
    public static readonly KeyName[] Weapons = [new("1", "LB"), new("2", "LB")];
    public static readonly KeyName[] QuickSlots = [new("3", "↑"), new("4", "→"), new("5", "↓"), new("6", "←")];

    extension(IHasEntity parent)
    {
        /// <summary>A small cap that names the key or the pad button, whichever is in use, and is gone for a finger.</summary>
        public Entity Cap(KeyName key)
        {
            var holder = parent.Row().Named("Cap");
            var cap = SmallCap(holder, out var label);
            holder.Add(
                new DeviceKeyCap
                {
                    key = key,
                    label = label,
                    shown = cap,
                }
            );
            return holder;
        }

        /// <summary>Such a cap with what it does beside it; both are gone where the device has no such key.</summary>
        public Entity Hint(KeyName key, string textKey)
        {
            var holder = parent.Row().Named(textKey);
            var row = holder.Row();
            SmallCap(row, out var label);
            row.Caption(textKey).Tinted(Theme.Text).Shadowed();
            holder.Add(
                new DeviceKeyCap
                {
                    key = key,
                    label = label,
                    shown = row,
                }
            );
            return holder;
        }
    }

    private static Entity SmallCap(Entity parent, out Label label)
    {
        label = parent.KeyCap();
        return label.Entity.Parent!.Height(26).MinWidth(26).Pad(6, 0);
    }
}
