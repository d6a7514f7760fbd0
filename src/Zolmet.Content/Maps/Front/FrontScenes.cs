/*
 * Defines the recipes for the title, the prologue and three curtains, each a scene name with a
 * function that fills the scene's root. The functions set the stage first and then add the screen;
 * the curtains share Curtain, which pairs a set from CurtainSets with a tip screen. GameScenes
 * collects them through All.
 */
namespace Zolmet.Content.Maps.Front;

/// <summary>The scenes that are not levels: the title, the questions of a new game, and the curtains.</summary>
public static class FrontScenes
{
    public static readonly SceneRecipe MainMenu = new(
        SceneIds.MainMenu,
        root =>
        {
            // The set comes first because both camera moves need the camera that it returns.
            var camera = TitleSet.Build(root);
            root.Add(new AudioEventProxy { eventName = Tunes.Title, playOnAwake = true });
            TitleScreen.AddTo(root, TitleSet.Arrival(camera), TitleSet.Approach(camera));
        }
    );

    public static readonly SceneRecipe Prologue = new(
        SceneIds.Prologue,
        root =>
        {
            CurtainSets.Daybreak(root);
            root.Add(new AudioEventProxy { eventName = Tunes.Title, playOnAwake = true });
            root.Add(new AudioEventProxy { eventName = Atmosphere.Title.Ambience, playOnAwake = true });
            NewGameScreen.AddTo(root, nextScene: SceneIds.FirstSteps);
        }
    );

    /// <summary>
    /// This curtain has no headline: the null key goes through Curtain to the tip screen as it is.
    /// </summary>
    public static readonly SceneRecipe TravelCurtain = Curtain("TravelCurtain", CurtainSets.Signpost, null);

    public static readonly SceneRecipe EvacuationCurtain = Curtain(
        "EvacuationCurtain",
        CurtainSets.Campfire,
        "Curtain_Evacuated"
    );

    public static readonly SceneRecipe FailureCurtain = Curtain("FailureCurtain", CurtainSets.Cairn, "Curtain_Failed");

    public static IEnumerable<SceneRecipe> All =>
        [MainMenu, Prologue, TravelCurtain, EvacuationCurtain, FailureCurtain];

    private static SceneRecipe Curtain(string name, Action<Entity> set, string? headlineKey) =>
        new(
            name,
            root =>
            {
                set(root);
                TipScreen.AddTo(root, headlineKey);
            }
        );
}
