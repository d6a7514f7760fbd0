namespace Zolmet.Content.Screens.Views;

/// <summary>The pools of item widgets, and the fade that takes the HUD and the views away for a dialogue.</summary>
internal static class GameplayInterface
{
    public static void AddTo(Entity canvas)
    {
        canvas.Add(new CanvasScalerController());
        var group = canvas.Add(new CanvasGroup());
        var fade = canvas.Add(
            new FadeGroup { skipHideOnStart = false, fadeElements = [canvas.Add(new CanvasGroupFade())] }
        );
        canvas.Add(new GameplayUIManager { canvasGroup = group, fadeGroup = fade });
    }
}
