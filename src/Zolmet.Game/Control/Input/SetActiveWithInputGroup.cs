namespace Zolmet.Game.Control.Input;

/// <summary>Names the control scheme that its object belongs to. The object keeps its authored state whatever is plugged in.</summary>
public sealed class SetActiveWithInputGroup : Component
{
    public string group = "KeyAndMouse";
}
