using Zolmet.Content.Models.Front;

namespace Zolmet.Content.Screens.Menus;

/// <summary>A place that the map table offers.</summary>
/// <param name="SceneId">The level.</param>
/// <param name="Model">The miniature on its card.</param>
/// <param name="Sky">The colour behind the miniature.</param>
/// <param name="Danger">From one skull to three.</param>
/// <param name="Lock">Makes what must hold first; the text "Destination_{SceneId}_Locked" tells the player of it.</param>
internal sealed record Destination(
    string SceneId,
    Func<Mesh> Model,
    Color Sky,
    int Danger,
    Func<Condition>? Lock = null
)
{
    public const int MostDanger = 3;

    public static readonly IReadOnlyList<Destination> All =
    [
        new(SceneIds.OrchardRoad, () => Miniatures.Orchard, Color.Hex(0x7FB0B8), 1),
        new(
            SceneIds.RailYard,
            () => Miniatures.RailYard,
            Color.Hex(0xD9955B),
            2,
            () => After(QuestIds.SomebodysHomework)
        ),
        new(SceneIds.Works, () => Miniatures.Works, Color.Hex(0x5F6F8F), 3, () => After(QuestIds.TheSums)),
    ];

    public Sprite Picture => field ??= new Sprite(Texture.Of(Model(), size: 768, pitch: 30, yaw: -145));

    private static RequireQuestsFinished After(int questId) => new() { requiredQuestIDs = [questId] };
}
