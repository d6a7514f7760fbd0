namespace Zolmet.Content.Quests.Home;

/// <summary>The mark over a giver with news. It faces the camera, and calls once, since the giver may be out of sight.</summary>
internal sealed class Beckoning : Component
{
    private const float NoticedWithin = 4;

    public required NotificationProxy notice;
    public required Entity sign;

    private bool hasCalled;

    protected override void WhenEnabled() => hasCalled = false;

    protected override void Update()
    {
        sign.Rotation = Camera.Main?.Entity.Rotation ?? sign.Rotation;
        if (!hasCalled && CutScenes.IsPlayerFree && CharacterMainControl.Main is { } player)
        {
            hasCalled = true;
            if (Vector3.Distance(player.Entity.Position, Entity.Position) > NoticedWithin)
                notice.Notify();
        }
    }
}
