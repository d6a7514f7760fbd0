/*
 * Holds the stages of one load, which LoadScene runs in the order WrapUpLevel, RaiseCurtain,
 * LoadBehindCurtain, RevealLevel, with Recover for an exception from any of them. The stages share
 * a Trip, which carries the request and records the curtain, the black screen and the busy flag,
 * so that Recover can tell what is still held. The busy flag drops at the end of
 * LoadBehindCurtain, so another load may begin while RevealLevel is still waiting.
 */
namespace Zolmet.Game.Levels.Scenes;

public sealed partial class SceneLoader
{
    private const float FadeSeconds = 0.5f;

    private static void WrapUpLevel(SceneRecipe destination, bool notifyEvacuation)
    {
        LoadingComment = "Handling pre-loading work...";
        AudioManager.StopBGM();
        LoadingComment = "Wrapping up level...";
        if (LevelManager.Instance is not { } level)
            return;

        LoadingComment = "Handling evacuation...";
        if (notifyEvacuation)
            level.NotifyEvacuated();

        // Leaving for a scene outside the catalogue, such as the main menu, abandons the raid unsaved.
        LoadingComment = "Handling target scene...";
        if (SceneInfoCollection.GetSceneID(destination) is null)
            return;
        LoadingComment = "Notifying saves system...";
        level.NotifySaveBeforeLoadScene();
    }

    private async Routine RaiseCurtain(Trip trip)
    {
        LoadingComment = "Begin loading...";
        // No await lies between the IsSceneLoading check in LoadScene and this line, so no other
        // routine gets a turn in between to start a second load.
        trip.IsBusy = true;
        LoadingComment = "Notifying start loading events...";
        onStartedLoadingScene.RaiseEach(trip.Context);
        LoadingComment = "Referencing curtain scene...";
        LoadingComment = "Showing black screen...";
        await trip.FadeToBlack(fadeCurve1, trip.UsesCircleFade);

        LoadingComment = "Showing loading indicator...";
        loadingIndicator.Show();
        LoadingComment = "Stopping tweens...";
        Tween.KillAll();
        LoadingComment = "Loading curtain...";
        // Loaded without LoadMode.Additive, so the curtain replaces the old level, while the
        // destination is later added beside the curtain.
        trip.Curtain = await Stage.Load(trip.CurtainRecipe);
        LoadingComment = "Showing curtain...";
        Stage.SetActive(trip.Curtain);
        LoadingComment = "Showing HUD...";
        content.Show();
        // The clock for minimumLoadingTime starts here, so the 0.1 s wait and the 0.5 s fade below
        // count towards it: of the default 1 s, about 0.4 s is left when the curtain is fully
        // visible.
        trip.CurtainShownAt = Time.UnscaledNow;
        LoadingComment = "Waiting...";
        await Wait.UnscaledSeconds(0.1f);

        LoadingComment = "Handling audio...";
        AudioManager.SetState("GameStatus", "LoadingLevel");
        AudioManager.PlayBGM();
        LoadingComment = "Hiding black screen...";
        await trip.FadeFromBlack(fadeCurve2, circle: false);
    }

    private async Routine LoadBehindCurtain(Trip trip)
    {
        LoadingComment = "Loading target scene...";
        var load = Stage.Load(trip.Destination, LoadMode.Additive);
        load.AllowActivation = false;
        LoadingComment = "Waiting for scene loading operation...";
        // Waits for 0.9 and not for 1, because activation is still withheld; the load is only
        // finished by awaiting it after AllowActivation turns true.
        await Wait.Until(() => load.Progress >= 0.9f);
        LoadingComment = "Wait for an eternity...";
        await Wait.Until(() => Time.UnscaledNow - trip.CurtainShownAt >= minimumLoadingTime);
        LoadingComment = "Hiding UI...";
        content.Hide();
        await DismissLoadingScreen(trip.WaitsForClick);

        AudioManager.StopBGM();
        LoadingComment = "Summoning black...";
        // Black has to cover the screen before the destination activates and the curtain goes, and
        // it stays up until the last step of RevealLevel.
        await trip.FadeToBlack(fadeCurve3, circle: false);
        LoadingComment = "Invoking before scene active...";
        onBeforeSetSceneActive.RaiseEach(trip.Context);
        LoadingComment = "Allowing activation...";
        load.AllowActivation = true;
        LoadingComment = "Waiting for scene loading finish-up...";
        var scene = await load;

        LoadingComment = "Setting active scene...";
        Stage.SetActive(scene);
        LoadingComment = "Pulling away curtain...";
        // Once the curtain is unloaded, Recover no longer finds it loaded, so a failure during the
        // reveal does not send the player to the main menu.
        await Stage.Unload(trip.Curtain);
        trip.IsBusy = false;
    }

    private async Routine DismissLoadingScreen(bool waitForClick)
    {
        LoadingComment = "Handling click to continue...";
        if (!waitForClick)
        {
            LoadingComment = "Hiding UI...";
            loadingIndicator.Hide();
            return;
        }

        LoadingComment = "Hiding loading indicator...";
        await loadingIndicator.HideAndReturnTask();
        LoadingComment = "Showing click indicator...";
        await clickIndicator.ShowAndReturnTask();
        LoadingComment = "Setting up click handler...";
        pointerClickEventRecevier.Entity.SetActive(true);
        // Cleared right before the wait, so that a click left over from an earlier load cannot end
        // this one.
        clicked = false;
        LoadingComment = "Wait for click...";
        await Wait.Until(() => clicked);
        LoadingComment = "Handle click...";
        pointerClickEventRecevier.Entity.SetActive(false);
        clickIndicator.Hide();
    }

    private async Routine RevealLevel(Trip trip)
    {
        LoadingComment = "Calling stuff service...";
        onFinishedLoadingScene.RaiseEach(trip.Context);
        AudioManager.SetState("GameStatus", "Playing");
        LoadingComment = "Waiting for level initialization...";
        // A destination without a LevelManager has nothing to initialise, so null ends the wait at
        // once.
        await Wait.Until(() => LevelManager.Instance is null || LevelManager.LevelInited);
        onAfterSceneInitialize.RaiseEach(trip.Context);
        LoadingComment = "Getting ready...";
        await Wait.UnscaledSeconds(waitAfterSceneLoaded);

        // A later load may have begun by now, and the receiver is then its to switch.
        if (!IsSceneLoading)
            pointerClickEventRecevier.Entity.SetActive(false);
        LoadingComment = "Expelling the darkness...";
        await trip.FadeFromBlack(fadeCurve4, trip.UsesCircleFade);
    }

    /// <summary>Gives back what a failed load still holds, and does not leave the player in front of a bare curtain.</summary>
    private void Recover(Trip trip)
    {
        // Still true only if the load failed before its curtain was gone. After that point a later
        // load may own the flag and the shared UI, so they are left alone.
        if (trip.IsBusy)
        {
            trip.IsBusy = false;
            content.Hide();
            loadingIndicator.Hide();
            clickIndicator.Hide();
            pointerClickEventRecevier.Entity.SetActive(false);
        }
        if (trip.HoldsBlack)
            trip.FadeFromBlack(null, circle: false).Forget();
        // The flag must already be cleared here, as LoadMainMenu goes through LoadScene, which
        // refuses while IsSceneLoading is true. A failed load of the main menu itself is not
        // retried, which would otherwise loop.
        if (trip.Curtain.IsLoaded && trip.Destination != GameplayDataSettings.SceneManagement.mainMenuScene)
            LoadMainMenu();
    }

    /// <summary>One load: what was asked for, and what it holds at the moment.</summary>
    private sealed record Trip(
        SceneLoadingContext Context,
        SceneRecipe Destination,
        SceneRecipe CurtainRecipe,
        bool WaitsForClick,
        bool UsesCircleFade
    )
    {
        public Scene Curtain { get; set; } = Scene.None;

        public float CurtainShownAt { get; set; }

        public bool HoldsBlack { get; private set; }

        public bool IsBusy
        {
            get;
            // Writes the static flag along with the trip's own copy. The copy stays false after
            // release even when a later load turns the static flag on again.
            set => IsSceneLoading = field = value;
        }

        public Routine FadeToBlack(Curve? curve, bool circle)
        {
            // Set before the fade starts, so that Recover also lifts a black screen whose fade
            // failed midway.
            HoldsBlack = true;
            return BlackScreen.ShowAndReturnTask(curve, circle ? 1 : 0, FadeSeconds);
        }

        public Routine FadeFromBlack(Curve? curve, bool circle)
        {
            HoldsBlack = false;
            return BlackScreen.HideAndReturnTask(curve, circle ? 1 : 0, FadeSeconds);
        }
    }
}
