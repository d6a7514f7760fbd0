namespace Zolmet.Game.Quests.Conditions;

/// <summary>A yes-or-no question about the game's state, answered afresh each time.</summary>
public class Condition : Component
{
    public virtual string DisplayText => "";

    public virtual bool Evaluate() => false;
}
