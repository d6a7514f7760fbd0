namespace Zolmet.Game.Characters.Pets;

/// <summary>Keeps a pet from losing its master; the walking in between is up to its behaviour trees.</summary>
public sealed class PetAI : Component
{
    private const float LeashLength = 30;

    private static readonly Vector3 PlaceByMaster = new(0, 0.5f, 0.4f);

    public required AICharacterController selfAiCharacterController;
    public bool setMainCharacterAsMaster;

    public CharacterMainControl? master { get; private set; }

    /// <summary>While set, the pet stays at <see cref="standByPos"/> however far its master walks.</summary>
    public bool standBy { get; private set; }

    public Vector3 standByPos { get; private set; }

    public void SetMaster(CharacterMainControl? master)
    {
        if (!master.IsAlive())
            return;

        this.master?.OnSetPositionEvent -= OnMainCharacterSetPosition;
        this.master = master;
        master.OnSetPositionEvent += OnMainCharacterSetPosition;
    }

    public void SetStandBy(bool standBy, Vector3 pos)
    {
        this.standBy = standBy;
        standByPos = pos;
    }

    public void OnMainCharacterSetPosition(CharacterMainControl character, Vector3 targetPos) =>
        SetPosition(targetPos + PlaceByMaster);

    protected override void WhenStarted()
    {
        if (setMainCharacterAsMaster)
            SetMaster(CharacterMainControl.Main);

        // The pet is created far away, where a physics step ahead of the first update would cull it.
        PullToMaster();
    }

    protected override void Update() => PullToMaster();

    protected override void WhenDestroyed() => master?.OnSetPositionEvent -= OnMainCharacterSetPosition;

    private void PullToMaster()
    {
        if (master.IsAlive() && !standBy && Vector3.Distance(Entity.Position, master.Entity.Position) > LeashLength)
            SetPosition(master.Entity.Position + PlaceByMaster);
    }

    private void SetPosition(Vector3 targetPos) =>
        selfAiCharacterController.CharacterMainControl?.SetPosition(targetPos);
}
