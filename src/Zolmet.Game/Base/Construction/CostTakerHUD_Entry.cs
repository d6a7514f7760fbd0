namespace Zolmet.Game.Base.Construction;

/// <summary>The price label of one pay point, shown while the player is near it.</summary>
public sealed class CostTakerHUD_Entry : Component
{
    public const float HideDistance = 10;
    public const float HideDistanceYLimit = 2.5f;

    private const float HeightOverMarker = 2;

    public required Label nameText;
    public required CostDisplay costDisplay;
    public required FadeGroup fadeGroup;

    public CostTaker? Target { get; private set; }

    public void Setup(CostTaker costTaker)
    {
        Target = costTaker;
        nameText.Text = costTaker.InteractName;
        costDisplay.Setup(costTaker.Cost);
        Place();
    }

    protected override void LateUpdate()
    {
        Place();
        fadeGroup.Follow(IsPlayerNear());
    }

    private void Place()
    {
        if (Target.OrNone() is not { } point)
            return;
        var marker = Vector3.Transform(point.interactMarkerOffset, point.Entity.LocalToWorld);
        Entity.Rect.MatchWorldPosition(marker, Vector3.Up * HeightOverMarker);
    }

    private bool IsPlayerNear()
    {
        if (Target.OrNone() is not { } point || CharacterMainControl.Main is not { } player)
            return false;
        var offset = player.Entity.Position - point.Entity.Position;
        return MathF.Abs(offset.Y) <= HideDistanceYLimit && offset.Length() <= HideDistance;
    }
}
