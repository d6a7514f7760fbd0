/*
 * Plays the intro timeline, shows the prompt when it ends, and plays a second timeline when the
 * prompt is clicked. The fade group doubles as the state, since clicks count only while it is
 * shown.
 */
namespace Zolmet.Game.Levels.Flow;

/// <summary>The title sequence: an intro, a prompt, and on a click the way into the main menu.</summary>
public sealed class Title : Component, IPointerClick
{
    public required TimelinePlayer timelineToTitle;
    public required TimelinePlayer timelineToMainMenu;
    public required FadeGroup fadeGroup;
    public required Entity cuntinueText;
    public string sfx_PressStart = "e_UI_PressStart";

    /// <summary>
    /// A destroyed timeline counts as finished, so the wait cannot hang on one that has gone.
    /// </summary>
    public static Routine WaitForTimeline(TimelinePlayer timeline) =>
        Wait.Until(() => !timeline.IsAlive() || !timeline.IsPlaying);

    public void OnPointerClick(PointerEvent e)
    {
        if (fadeGroup.IsShown)
            ContinueTask().Forget();
    }

    public async Routine StartTask()
    {
        timelineToTitle.Play();
        await WaitForTimeline(timelineToTitle);
        fadeGroup.OrNone()?.Show();
        timelineToTitle.Entity.SetActive(false);
    }

    public async Routine ContinueTask()
    {
        // Hiding comes first because IsShown is what admits a click; a second click could
        // otherwise start this sequence again.
        fadeGroup.Hide();
        cuntinueText.SetActive(false);
        AudioManager.Post(sfx_PressStart);
        timelineToTitle.Entity.SetActive(false);
        timelineToMainMenu.Entity.SetActive(true);
        timelineToMainMenu.Play();
        await WaitForTimeline(timelineToMainMenu);
        // The wait also ends when the timeline is destroyed, hence the check before it is used.
        timelineToMainMenu.OrNone()?.Entity.SetActive(false);
    }

    protected override void WhenStarted() => StartTask().Forget();
}
