namespace Zolmet.Content.Maps.Levels;

/// <summary>
/// The picture on a level's map screen: its areas from above, side by side wherever they are in the world, each in a
/// frame of its own and well apart, so that areas joined only by stairs or hatches do not read as one stretch of land.
/// </summary>
internal sealed class MapSheet
{
    private const float Gap = 40;
    private const float FrameMargin = 8;
    private const float FrameWidth = 1.5f;
    private const int Pixels = 2048;

    private readonly List<(AreaPlan Area, Vector2 Middle)> layout = [];
    private readonly float width;
    private readonly Sprite picture;

    public MapSheet(IReadOnlyList<AreaPlan> areas)
    {
        width = areas.Sum(area => area.Size + Gap) - Gap;
        var left = -width / 2;
        foreach (var area in areas)
        {
            layout.Add((area, new Vector2(left + area.Size / 2, 0)));
            left += area.Size + Gap;
        }
        picture = new Sprite(
            Texture.TopDown(Template.Plain("Sheet", LayOutAreas).BuildDormant, Vector3.Zero, width, Pixels)
        );
    }

    public void AddTo(Entity map)
    {
        // Drawing the whole level from above takes a long frame: better while the level loads than when M is pressed.
        if (picture.Texture is StillPicture still)
            still.DrawAhead();
        map.Add(
            new MiniMapSettings
            {
                combinedSprite = picture,
                combinedSize = width,
                maps = layout.ConvertAll(Entry),
            }
        );

        // The single pictures are never shown under a combined one; they only say where each area lies on it.
        MiniMapSettings.MapEntry Entry((AreaPlan Area, Vector2 Middle) placed) =>
            new()
            {
                sceneID = placed.Area.Id,
                sprite = picture,
                imageWorldSize = placed.Area.Size,
                mapWorldCenter = placed.Area.Center,
                offsetReference = map.Child(placed.Area.Id, placed.Middle.InPlane).Add(new WorldSprite()),
            };
    }

    private void LayOutAreas(Entity sheet)
    {
        foreach (var (area, middle) in layout)
        {
            var root = sheet.Child(area.Id, area.Center);
            area.Build(root);
            root.LocalPosition = middle.OnGround;
            sheet.AddModel(Frame(area.Size), middle.OnGround);
        }
    }

    private static Mesh Frame(float size) =>
        MeshBuilder.Prop(
            "Frame",
            m =>
            {
                var (outer, height) = (size + 2 * FrameMargin, 0.2f);
                var offset = (outer - FrameWidth) / 2;
                m.Box(outer, height, FrameWidth, Palette.Cream).At(0, 0, offset).MirrorZ();
                m.Box(FrameWidth, height, outer, Palette.Cream).At(offset, 0, 0).Mirror();
            }
        );
}
