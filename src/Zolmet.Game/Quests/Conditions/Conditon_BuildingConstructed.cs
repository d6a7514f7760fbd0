namespace Zolmet.Game.Quests.Conditions;

/// <summary>Holds while a building stands at the base, or with <see cref="not"/> while it does not.</summary>
public sealed class Conditon_BuildingConstructed : Condition
{
    public required string buildingID;
    public bool not;

    public override bool Evaluate() => BuildingManager.Any(buildingID) != not;
}
