namespace Zolmet.Content.Screens.Hud;

/// <summary>What an action's key and pad button are called: a text key, or a name that is the same in every language.</summary>
/// <param name="Pad">Empty when the pad has no such button.</param>
public readonly record struct KeyName(string Keyboard, string Pad = "");
