/*
 * Compares, in each Update, the distance between the main character and a cached target entity
 * with the radius. The target is looked up at start and again after scene and sub-scene loads,
 * because a load can replace the entity that stood for the location.
 */
namespace Zolmet.Game.Quests.Tasks;

/// <summary>Come within a radius of a place.</summary>
public sealed class QuestTask_ReachLocation : FlagTask
{
    public const string descriptionFormatkey = "Task_ReachLocation";

    public required MultiSceneLocation location;
    public float radius = 1;
    public MapElementForTask? mapElement;

    private Entity? target;

    public string DescriptionFormat => descriptionFormatkey.ToPlainText();

    public string TargetLocationDisplayName => location.GetDisplayName();

    public override string Description => DescriptionFormat.Format(new { TargetLocationDisplayName });

    public void CacheLocation() => target = location.GetLocationTransform();

    protected override void WhenEnabled()
    {
        SceneLoader.onFinishedLoadingScene += OnSceneLoaded;
        MultiSceneCore.OnSubSceneLoaded += OnSubSceneLoaded;
    }

    protected override void WhenDisabled()
    {
        SceneLoader.onFinishedLoadingScene -= OnSceneLoaded;
        MultiSceneCore.OnSubSceneLoaded -= OnSubSceneLoaded;
    }

    protected override void WhenStarted() => CacheLocation();

    protected override void OnInit()
    {
        // Location and range go in before the mark is shown, as its points are built from them at
        // that moment. The circle thus has the same radius as the check in Update.
        mapElement?.locations = [location];
        mapElement?.range = radius;
        SetMarkVisible(mapElement, true);
    }

    protected override void Update()
    {
        // Target and character can both be missing, for instance around a scene change; the check
        // then waits for a later frame.
        if (IsFinished() || !target.IsAlive() || CharacterMainControl.Main.OrNone() is not { } character)
            return;
        // The edge counts: with radius 1, a distance of 1 finishes the task and 1.1 does not.
        if (Vector3.Distance(character.Entity.Position, target.Position) <= radius)
            Finish(mapElement);
    }

    private void OnSceneLoaded(SceneLoadingContext context) => CacheLocation();

    private void OnSubSceneLoaded(MultiSceneCore core, Scene scene) => CacheLocation();
}
