namespace Zolmet.Content.Screens.Kit;

/// <summary>The colours and measures of every screen: dark slate, one amber accent, an 8-unit grid at 1920×1080.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float WideGap = 16;
    public const float Padding = 24;
    public const float ScreenMargin = 32;
    public const float ControlHeight = 56;
    public const float SmallControlHeight = 40;
    public const float IconSize = 32;
    public const float CellSize = 88;

    public const float PanelRadius = 16;
    public const float ControlRadius = 10;
    public const float SmallRadius = 6;
    public const float Hairline = 1.5f;

    public const float DisplaySize = 64;
    public const float TitleSize = 34;
    public const float HeadingSize = 26;
    public const float BodySize = 22;

    /// <summary>The smallest size that still reads in Chinese at 1280×720.</summary>
    public const float CaptionSize = 18;

    public static readonly Color Scrim = Color.Hex(0x070A0F, 0.66f);
    public static readonly Color Panel = Color.Hex(0x1C232E);

    /// <summary>A plate over the live scene, which lets some of it through.</summary>
    public static readonly Color Glass = Color.Hex(0x10151C, 0.72f);

    /// <summary>The HUD's glass, dense enough that a bright treetop behind it cannot read through.</summary>
    public static readonly Color HudGlass = Glass.WithAlpha(0.9f);

    /// <summary>A surface raised from a panel.</summary>
    public static readonly Color Card = Color.Hex(0x28313F);

    /// <summary>A surface sunk into a panel: cells, tracks and fields.</summary>
    public static readonly Color Well = Color.Hex(0x11161E);
    public static readonly Color Line = Color.Hex(0xC8D8F0, 0.11f);
    public static readonly Color Shadow = Color.Hex(0x000000, 0.45f);

    public static readonly Color Text = Color.Hex(0xF1EEE7);
    public static readonly Color Muted = Color.Hex(0xA8B4C5);
    public static readonly Color Faint = Color.Hex(0x626E80);
    public static readonly Color Accent = Color.Hex(0xF7B23B);

    /// <summary>Text on the accent or on any other bright colour.</summary>
    public static readonly Color Ink = Color.Hex(0x221A0C);

    public static readonly Color Good = Color.Hex(0x74CF7E);
    public static readonly Color Bad = Color.Hex(0xF0665C);
    public static readonly Color Info = Color.Hex(0x62B0F5);
    public static readonly Color Health = Color.Hex(0xE8574F);
    public static readonly Color Water = Color.Hex(0x52B8EE);
    public static readonly Color Food = Color.Hex(0xEE9A4D);
    public static readonly Color Stamina = Color.Hex(0xA8DB62);
    public static readonly Color Money = Color.Hex(0xF5D36B);

    private static readonly Color[] Qualities =
    [
        Faint,
        Color.Hex(0xCDD4DE),
        Color.Hex(0x6CCB6F),
        Color.Hex(0x54A4F7),
        Color.Hex(0xB27DF5),
        Color.Hex(0xFA9338),
        Color.Hex(0xF4525A),
        Color.Hex(0xFF7CCB),
        Color.Hex(0x5FF0DE),
    ];

    /// <summary>The colour of a quality from 0 to 8: none, white, green, blue, purple, orange, red and the two beyond.</summary>
    public static Color Quality(int quality) => Qualities[Math.Clamp(quality, 0, Qualities.Length - 1)];
}
