namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Holds while a target is within a distance, or within a share of the character's aim range.</summary>
public sealed class CheckTargetDistance : GraphCondition<AICharacterController>
{
    public bool useTransform;
    public Param<Entity?> targetTransform;
    public Param<Vector3> targetPoint;
    public bool useShootRange;
    public Param<float> shootRangeMultiplier = 1f;
    public Param<float> distance;

    public override string Description => "is target in range";

    protected override bool Check()
    {
        var target = Targets.PositionOf(useTransform, targetTransform, targetPoint);
        var range = useShootRange
            ? Agent.CharacterMainControl?.GetAimRange() * shootRangeMultiplier.Value
            : distance.Value;
        return Vector3.Distance(Agent.Entity.Position, target) <= range;
    }
}
