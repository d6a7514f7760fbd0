namespace Zolmet.Engine.Hosting;

/// <summary>A width and a height in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height);
