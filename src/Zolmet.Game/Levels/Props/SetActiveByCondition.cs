namespace Zolmet.Game.Levels.Props;

/// <summary>Switches a target on or off, once, by whether some conditions hold.</summary>
public sealed class SetActiveByCondition : Component
{
    public Entity? targetObject;
    public bool inverse;
    public List<Condition?> conditions = [];

    protected override void WhenStarted() => targetObject?.SetActive(conditions.Satisfied() != inverse);
}
