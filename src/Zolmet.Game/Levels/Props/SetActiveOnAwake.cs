namespace Zolmet.Game.Levels.Props;

/// <summary>Switches a target on as soon as it is created.</summary>
public sealed class SetActiveOnAwake : Component
{
    public required Entity target;

    protected override void WhenCreated() => target.SetActive(true);
}
