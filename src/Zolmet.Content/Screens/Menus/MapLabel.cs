namespace Zolmet.Content.Screens.Menus;

/// <summary>The name plate of one point on the map, which <see cref="MapLabelLayout"/> may move off its neighbours.</summary>
public sealed class MapLabel : Component
{
    public required UiRect sign;
    public required UiRect plate;
    public required Entity icon;
    public required Entity name;

    private Vector2? home;

    public bool HasSign => icon.IsActive;

    public bool HasName => name.IsActive;

    /// <summary>Where the plate is on the screen when nothing is in its way.</summary>
    public Rect GoHome()
    {
        home ??= plate.AnchoredPosition;
        plate.AnchoredPosition = home.Value;
        return plate.ScreenBounds;
    }

    public void MoveBy(Vector2 screenShift) => plate.ScreenPosition += screenShift;

    /// <summary>What the plate's place depends on, besides the zoom: the sign's size on the screen lags the zoom.</summary>
    public int State
    {
        get
        {
            var toScreen = sign.ToScreen;
            var scale = new Vector4(toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22);
            return HashCode.Combine(Entity.LocalPosition, scale, plate.Size, HasSign, HasName);
        }
    }
}
