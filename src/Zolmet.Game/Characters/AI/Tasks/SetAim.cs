namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Turns the character to an entity, which it then keeps aiming at, or to a place.</summary>
public sealed class SetAim : CharacterTask
{
    public bool useTransfom = true;
    public Param<Entity?> aimTarget;
    public Param<Vector3> aimPos;

    public override string Description =>
        useTransfom && !aimTarget.IsLinked
            ? "Set aim to null"
            : "Set aim to " + (useTransfom ? aimTarget.Name : aimPos.Name);

    protected override void WhenStarted()
    {
        var target = aimTarget.Value.OrNone();
        var point = useTransfom ? target?.Position ?? Position : aimPos.Value;
        Agent.SetTarget(target);
        Agent.SetAimInput((point - Position).Normalized, AimTypes.normalAim);
        End(success: true);
    }
}
