namespace Zolmet.Game.Base.Construction;

/// <summary>The price label of one pay point, shown while the player is near it.</summary>
public sealed class CostTakerHUD_Entry : Component
{
    public const float HideDistance = 10;
    public const float HideDistanceYLimit = 2.5f;

    private const float HeightOverMarker = 2;

    /// <summary>The room, in screen pixels, that the card keeps from the screen's edges and from the character.</summary>
    private const float Margin = 12;

    /// <summary>What the character takes up in metres, ears and all, for the card to stand aside from.</summary>
    private const float CharacterHeight = 1.6f;

    private const float CharacterHalfWidth = 0.45f;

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
        var rect = Entity.Rect;
        rect.MatchWorldPosition(marker, Vector3.Up * HeightOverMarker);
        if (rect.Parent is not { } parent || Camera.Main is not { } camera)
            return;
        var card = rect.ScreenBounds;
        var screen = parent.ScreenBounds;
        var area = Rect.Between(screen.Min + new Vector2(Margin), screen.Max - new Vector2(Margin));
        var shift = StandAside(card, CharacterOnScreen(camera), area);
        shift += Within(new Rect(card.Min + shift, card.Size), area);
        rect.ScreenPosition += shift;
    }

    /// <summary>
    /// The shortest move up or down that takes the card off the character and keeps it on the screen; none when it
    /// does not cover the character, or when neither way fits.
    /// </summary>
    private static Vector2 StandAside(Rect card, Rect body, Rect area)
    {
        var cover = card.Intersect(body);
        if (cover.Width <= 0 || cover.Height <= 0)
            return Vector2.Zero;
        var up = body.Max.Y + Margin - card.Y;
        var down = body.Y - Margin - card.Max.Y;
        var fitsUp = card.Max.Y + up <= area.Max.Y;
        var fitsDown = card.Y + down >= area.Y;
        if (fitsUp && (!fitsDown || up <= -down))
            return new Vector2(0, up);
        return fitsDown ? new Vector2(0, down) : Vector2.Zero;
    }

    private static Vector2 Within(Rect card, Rect area) =>
        new(Inside(card.X, card.Max.X, area.X, area.Max.X), Inside(card.Y, card.Max.Y, area.Y, area.Max.Y));

    /// <summary>The move that brings a span into a range, favouring its start when it is too long for it.</summary>
    private static float Inside(float start, float end, float min, float max) =>
        start < min ? min - start
        : end > max ? MathF.Max(max - end, min - start)
        : 0;

    private static Rect CharacterOnScreen(Camera camera)
    {
        if (CharacterMainControl.Main is not { } player)
            return default;
        var feet = player.Entity.Position;
        var side = camera.Entity.Rotation * Vector3.Right * CharacterHalfWidth;
        var (low, high, wide) = (
            camera.WorldToScreen(feet),
            camera.WorldToScreen(feet + Vector3.Up * CharacterHeight),
            camera.WorldToScreen(feet + side)
        );
        if (low.Z <= 0)
            return default;
        var halfWidth = MathF.Abs(wide.X - low.X);
        return Rect.Between(
            new Vector2(MathF.Min(low.X, high.X) - halfWidth, MathF.Min(low.Y, high.Y)),
            new Vector2(MathF.Max(low.X, high.X) + halfWidth, MathF.Max(low.Y, high.Y))
        );
    }

    private bool IsPlayerNear()
    {
        if (Target.OrNone() is not { } point || CharacterMainControl.Main is not { } player)
            return false;
        var offset = player.Entity.Position - point.Entity.Position;
        return MathF.Abs(offset.Y) <= HideDistanceYLimit && offset.Length() <= HideDistance;
    }
}
