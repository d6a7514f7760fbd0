/*
 * Shows a line of text while a scene loads, driven by events of SceneLoader and LevelManager. The
 * group appears before the new scene is set active and goes once that scene is initialized.
 */
namespace Zolmet.Game.UI.Indicators;

/// <summary>Tells the player what a starting level is doing. It has to outlive the load to see it end.</summary>
public sealed class LevelInitializingIndicator : Component
{
    public required FadeGroup fadeGroup;
    public required Label levelInitializationCommentText;

    protected override void WhenCreated()
    {
        SceneLoader.onBeforeSetSceneActive += Show;
        SceneLoader.onAfterSceneInitialize += Hide;
        SceneLoader.OnSetLoadingComment += OnCommentChanged;
        LevelManager.OnLevelInitializingCommentChanged += OnCommentChanged;
        fadeGroup.SkipHide();
    }

    /// <summary>
    /// The events are static, so a handler left behind would keep this component referenced and be
    /// called after its destruction.
    /// </summary>
    protected override void WhenDestroyed()
    {
        SceneLoader.onBeforeSetSceneActive -= Show;
        SceneLoader.onAfterSceneInitialize -= Hide;
        SceneLoader.OnSetLoadingComment -= OnCommentChanged;
        LevelManager.OnLevelInitializingCommentChanged -= OnCommentChanged;
    }

    private void Show(SceneLoadingContext context)
    {
        fadeGroup.Show();
        // Picks up a comment set before the show, since the label is otherwise written only on a
        // change.
        ShowComment(LevelManager.LevelInitializingComment);
    }

    private void Hide(SceneLoadingContext context) => fadeGroup.Hide();

    private void OnCommentChanged(string? comment) => ShowComment(SceneLoader.LoadingComment);

    /// <summary>
    /// A null or empty comment blanks the label instead of leaving the last one standing.
    /// </summary>
    private void ShowComment(string? comment) =>
        levelInitializationCommentText.Text = string.IsNullOrEmpty(comment) ? "" : comment.ToPlainTextOrSelf();
}
