namespace Zolmet.Content.Quests;

/// <summary>The places that quests send the player to. A task calls one by the text "Goal_{name}".</summary>
internal static class Whereabouts
{
    public static MultiSceneLocation InFields(string name) => Place(SceneIds.OrchardFields, name);

    public static MultiSceneLocation InCellar(string name) => Place(SceneIds.OrchardCellar, name);

    public static MultiSceneLocation InSidings(string name) => Place(SceneIds.RailSidings, name);

    public static MultiSceneLocation InWorksYard(string name) => Place(SceneIds.WorksYard, name);

    public static MultiSceneLocation InPlant(string name) => Place(SceneIds.WorksPlant, name);

    private static MultiSceneLocation Place(string areaId, string name) =>
        new(areaId, $"Places/{name}", $"Goal_{name}");
}
