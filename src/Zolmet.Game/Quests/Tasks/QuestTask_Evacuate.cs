/*
 * Finishes when LevelManager announces an evacuation and the scene requirement is met. The task's
 * own scene decides alone if it resolves to a SceneReference; otherwise the quest's requirement
 * decides.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>Leave a raid alive: from the task's own scene, or else from the quest's, or else from anywhere.</summary>
public sealed class QuestTask_Evacuate : FlagTask
{
    public const string descriptionFormatKey = "Task_Evacuate";

    public string requireSceneID = "";

    public SceneInfoEntry? RequireSceneInfo => SceneInfoCollection.GetSceneInfo(requireSceneID);

    public SceneRecipe? RequireScene => RequireSceneInfo?.SceneReference;

    public string DescriptionFormat => descriptionFormatKey.ToPlainText();

    /// <summary>
    /// The first entry that SceneRequirement.Binds accepts gives the name, so the task's scene goes
    /// before the quest's; with neither, the text for any scene is shown.
    /// </summary>
    public string TargetDisplayName =>
        new[] { RequireSceneInfo, Master.RequireSceneInfo }.FirstOrDefault(SceneRequirement.Binds)?.DisplayName
        ?? "Scene_Any".ToPlainText();

    public override string Description => DescriptionFormat.Format(new { TargetDisplayName });

    protected override void WhenEnabled() => LevelManager.OnEvacuated += OnEvacuated;

    protected override void WhenDisabled() => LevelManager.OnEvacuated -= OnEvacuated;

    private void OnEvacuated()
    {
        var isRightPlace = RequireSceneInfo is { SceneReference: not null } own
            ? own.IsLoaded
            : Master.SceneRequirementSatisfied;
        // The IsFinished test keeps a later evacuation from reporting the task again.
        if (!IsFinished() && isRightPlace)
            Finish();
    }
}
