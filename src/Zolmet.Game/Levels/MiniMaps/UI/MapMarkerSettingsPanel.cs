/*
 * Rebuilds its two rows of buttons from the choice that MapMarkerManager holds, and keeps no
 * choice of its own. A click only tells the manager; the manager's change event then leads back to
 * Setup, which redraws the selection and tints the icons in the chosen colour.
 */
namespace Zolmet.Game.Levels.MiniMaps.UI;

/// <summary>Lets the player choose the icon and the colour of the next map marker.</summary>
public sealed class MapMarkerSettingsPanel : Component
{
    public required Color[] colors;
    public required MapMarkerPanelButton iconBtnTemplate;
    public required MapMarkerPanelButton colorBtnTemplate;

    public List<Sprite?>? Icons => MapMarkerManager.Icons;

    private PrefabPool<MapMarkerPanelButton> IconButtons => field ??= new(iconBtnTemplate);

    private PrefabPool<MapMarkerPanelButton> ColorButtons => field ??= new(colorBtnTemplate);

    public void Setup()
    {
        if (Icons is not { } icons)
            return;
        IconButtons.ReleaseAll();
        ColorButtons.ReleaseAll();
        foreach (var color in colors)
        {
            var button = ColorButtons.Get();
            button.Image.Color = color;
            button.Setup(() => MapMarkerManager.SelectColor(color), color == MapMarkerManager.SelectedColor);
        }
        // The index is taken before the empty icons are dropped, so it still fits the manager's
        // list: icons A, null, B give buttons with 0 and 2.
        foreach (var (index, icon) in icons.Index().Where(entry => entry.Item is not null))
        {
            var button = IconButtons.Get();
            button.Image.Sprite = icon;
            button.Image.Color = MapMarkerManager.SelectedColor;
            button.Setup(() => MapMarkerManager.SelectIcon(index), index == MapMarkerManager.SelectedIconIndex);
        }
    }

    protected override void WhenEnabled()
    {
        // The events are static, so WhenDisabled must take these handlers off again, or a hidden
        // panel would go on rebuilding.
        MapMarkerManager.OnColorChanged += OnColorChanged;
        MapMarkerManager.OnIconChanged += OnIconChanged;
        Setup();
    }

    protected override void WhenDisabled()
    {
        MapMarkerManager.OnColorChanged -= OnColorChanged;
        MapMarkerManager.OnIconChanged -= OnIconChanged;
    }

    private void OnColorChanged(Color color) => Setup();

    private void OnIconChanged(int index) => Setup();
}
