namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Flashes a warning at the character's weapon hand and waits a moment, so that the player can react.</summary>
public sealed class SpawnAlertFx : CharacterTask
{
    public Param<float> alertTime = 0.2f;

    public override string Description => "AlertFx";

    protected override void WhenStarted()
    {
        if (Agent.CharacterMainControl?.RightHandSocket.OrNone() is not { } hand)
        {
            End(success: true);
            return;
        }

        RecurringEffect.Play(GameplayDataSettings.Prefabs.alertFxPrefab, hand.Position, hand.Rotation, hand);
        Update();
    }

    protected override void Update()
    {
        if (Elapsed >= alertTime.Value)
            End(success: true);
    }
}
