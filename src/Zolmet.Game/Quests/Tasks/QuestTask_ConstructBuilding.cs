namespace Zolmet.Game.Quests.Tasks;

/// <summary>Have a building standing at the base. It follows the buildings as they are and saves nothing.</summary>
public sealed class QuestTask_ConstructBuilding : Task
{
    public const string descriptionFormatKey = "Task_ConstructBuilding";

    public required string buildingID;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    public override string Description =>
        DescriptionFormat.Format(new { BuildingName = Building.GetDisplayName(buildingID) });

    public override bool IsFinished() => BuildingManager.Any(buildingID);

    public override object? GenerateSaveData() => null;

    public override void SetupSaveData(object? data) { }
}
