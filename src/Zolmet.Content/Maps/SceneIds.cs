/*
 * Holds the scene ids as compile-time constants, which plans such as FirstSteps use to name a
 * level and its areas.
 */
namespace Zolmet.Content.Maps;

/// <summary>The ids of the game's scenes, which are also their names. Each level is followed by its areas.</summary>
public static class SceneIds
{
    public const string Boot = "Boot";
    public const string MainMenu = "MainMenu";
    public const string Prologue = "Prologue";
    public const string Developer = "Developer";

    public const string FirstSteps = "FirstSteps";
    public const string FirstStepsTrail = "FirstSteps_Trail";

    /// <summary>
    /// Taken from SceneInfoCollection, so it follows that constant whenever this is recompiled. The
    /// prefix of Burrow below is written out and does not follow it.
    /// </summary>
    public const string Base = SceneInfoCollection.BaseSceneID;
    public const string Burrow = "Base_Burrow";

    public const string OrchardRoad = "OrchardRoad";
    public const string OrchardFields = "OrchardRoad_Fields";
    public const string OrchardCellar = "OrchardRoad_Cellar";

    public const string RailYard = "RailYard";
    public const string RailSidings = "RailYard_Sidings";

    public const string Works = "Works";
    public const string WorksYard = "Works_Yard";
    public const string WorksPlant = "Works_Plant";
}
