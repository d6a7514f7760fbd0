/*
 * Holds the sprite, size and place of one scene's picture or of the combined one, as
 * MiniMapDisplay hands them out from its pool. The rect's local units are metres, which lets the
 * display use it to convert positions, even while the image is hidden.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>One picture on the map. A right click on the combined one pins a marker.</summary>
public sealed class MiniMapDisplayEntry : Component, IPointerClick
{
    public required Image image;

    public MiniMapDisplay? Master { get; private set; }

    /// <summary>Empty for the combined picture.</summary>
    public string SceneID { get; private set; } = "";

    public SceneRecipe? SceneReference => SceneInfoCollection.GetSceneInfo(SceneID)?.SceneReference;

    public void Setup(MiniMapDisplay display, MiniMapSettings.MapEntry entry, bool showGraphics = true)
    {
        Master = display;
        SceneID = entry.sceneID;
        Show(entry.sprite, entry.PixelSize, entry.Offset, showGraphics);
    }

    public void SetupCombined(MiniMapDisplay display, MiniMapSettings settings)
    {
        Master = display;
        if (settings.combinedSprite is null)
            return;
        // A pooled entry may still carry a scene's ID, and the click handler knows the combined
        // picture by the empty one.
        SceneID = "";
        Show(settings.combinedSprite, settings.PixelSize, settings.combinedCenter.XY, isVisible: true);
    }

    public void OnPointerClick(PointerEvent e)
    {
        // The conversion comes last, so it runs only for a right click on the combined picture. A
        // refused click is left unused.
        if (
            e.Button != PointerButton.Right
            || SceneID != ""
            || Master is null
            || !Master.TryConvertToWorldPosition(e.Position, out var place)
        )
            return;
        MiniMapView.RequestMarkPOI(place);
        e.Use();
    }

    private void Show(Sprite? sprite, float pixelSize, Vector2 offset, bool isVisible)
    {
        if (sprite is not null)
        {
            image.Sprite = sprite;
            // The width alone sets both sides: 200 pixels at 0.5 give a square of 100 by 100.
            Entity.Rect.SizeDelta = new Vector2(sprite.Size.X * pixelSize);
        }
        image.Color = isVisible && sprite is not null ? Color.White : Color.Clear;
        image.IsEnabled = isVisible;
        // This is the raw offset; FitContent later shifts all pictures together.
        Entity.Rect.AnchoredPosition = offset;
    }
}
