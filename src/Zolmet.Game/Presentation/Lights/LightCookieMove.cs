namespace Zolmet.Game.Presentation.Lights;

/// <summary>Marks a light that shines through a pattern; it has no behaviour.</summary>
public sealed class LightCookieMove : Component;
