namespace Zolmet.Engine.UI.Layout;

/// <summary>What one source says about a length; what it leaves out falls to the next source.</summary>
/// <param name="Min">The length below which the rectangle is not squeezed.</param>
/// <param name="Preferred">The length it gets when there is room.</param>
/// <param name="Flexible">Its share of the room that is left over.</param>
public readonly record struct SizeHint(float? Min = null, float? Preferred = null, float? Flexible = null);
