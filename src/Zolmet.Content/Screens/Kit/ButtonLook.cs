namespace Zolmet.Content.Screens.Kit;

/// <summary>The colours of a kind of button in each of its states.</summary>
/// <param name="Face">The background.</param>
/// <param name="Ink">The text and the icon.</param>
public sealed record ButtonLook(StateColors Face, StateColors Ink)
{
    private static readonly Color DisabledFace = Color.Hex(0x252D39);
    private static readonly StateColors LightInk = new(Theme.Text, Color.White, Theme.Muted, Theme.Faint);

    /// <summary>The one action that a screen is for.</summary>
    public static readonly ButtonLook Primary = new(
        new(Theme.Accent, Color.Hex(0xFFCB69), Color.Hex(0xD18E1E), DisabledFace),
        new(Theme.Ink, Theme.Ink, Theme.Ink, Theme.Faint)
    );

    public static readonly ButtonLook Secondary = new(
        new(Color.Hex(0x384557), Color.Hex(0x4B5C74), Color.Hex(0x2A3442), DisabledFace),
        LightInk
    );

    /// <summary>For what cannot be undone.</summary>
    public static readonly ButtonLook Danger = new(
        new(Color.Hex(0xB2403A), Color.Hex(0xD2524A), Color.Hex(0x8A2F2B), DisabledFace),
        LightInk
    );

    /// <summary>Shows a face only under the pointer: tabs, menu entries and close buttons.</summary>
    public static readonly ButtonLook Quiet = new(
        new(
            Color.White.WithAlpha(0),
            Color.White.WithAlpha(0.1f),
            Color.White.WithAlpha(0.04f),
            Color.White.WithAlpha(0)
        ),
        new(Theme.Muted, Color.White, Theme.Accent, Theme.Faint.WithAlpha(0.6f))
    );

    /// <summary>A row of a list or a tile.</summary>
    public static readonly ButtonLook Card = new(
        new(Theme.Card, Color.Hex(0x364357), Color.Hex(0x212935), Theme.Card.WithAlpha(0.45f)),
        LightInk
    );

    /// <summary>Over the live scene, as the touch controls are.</summary>
    public static readonly ButtonLook Glass = new(
        new(Theme.Glass, Color.Hex(0x2E3949, 0.85f), Theme.Accent.WithAlpha(0.85f), Theme.Glass.WithAlpha(0.35f)),
        new(Theme.Text, Color.White, Theme.Ink, Theme.Faint)
    );
}
