namespace Zolmet.Engine.UI;

/// <summary>Hides, from the eye and from the pointer, whatever of its entity's children lies outside its rectangle.</summary>
public sealed class RectClip : UiComponent
{
    internal override WalkRoles Role => WalkRoles.Clip;
}
