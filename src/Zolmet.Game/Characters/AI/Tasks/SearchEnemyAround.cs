namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Has the level's brain look for the nearest enemy, and succeeds when the result holds one afterwards.</summary>
public sealed class SearchEnemyAround : CharacterTask
{
    private const float EyeHeight = 1.5f;

    /// <summary>Searches the controller's own cone of sight, which never sees through obstacles.</summary>
    public bool useSight;

    public Param<float> searchAngle = 180f;
    public Param<float> searchDistance;
    public Param<float> sightDistanceMultiplier = 1f;
    public bool checkObsticle = true;
    public Param<DamageReceiver?> result;
    public bool alwaysSuccess;

    /// <summary>Without this, a search that finds nothing keeps the earlier result.</summary>
    public bool setNullIfNotFound;

    private readonly Action<DamageReceiver?> onSearchFinished;
    private bool waitingSearchResult;

    public SearchEnemyAround() => onSearchFinished = OnSearchFinished;

    protected override void Update()
    {
        if (waitingSearchResult || LevelManager.Instance?.aiMainBrain is not { } brain)
            return;

        waitingSearchResult = true;
        brain.AddSearchTask(
            Position + Vector3.Up * EyeHeight,
            Character.CurrentAimDirection,
            useSight ? Agent.sightAngle : searchAngle.Value,
            useSight ? Agent.sightDistance * sightDistanceMultiplier.Value : searchDistance.Value,
            Character.Team,
            useSight || checkObsticle,
            onSearchFinished
        );
    }

    protected override void WhenStopped() => waitingSearchResult = false;

    private void OnSearchFinished(DamageReceiver? receiver)
    {
        if (!Agent.IsAlive())
            return;

        if (receiver is not null || setNullIfNotFound)
            result.Value = receiver;
        waitingSearchResult = false;
        End(alwaysSuccess || result.Value.IsAlive());
    }
}
