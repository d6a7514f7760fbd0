namespace Zolmet.Game.DevTools.Trials;

/// <summary>Marks a place from which to take pictures; it has no behaviour.</summary>
public sealed class ZolmetScreenCapturer : Component;
