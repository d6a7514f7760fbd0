namespace Zolmet.Tour.Stops;

/// <summary>The opening of a new game, and each lesson of the walk to the Burrow.</summary>
internal sealed class FirstStepsStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(SceneIds.FirstSteps);
        game.StepSeconds(2);
        guide.Picture("valley");
        game.StepSeconds(8);
        guide.Picture("camp");

        guide.Player.WalkFirstSteps(lesson =>
        {
            game.StepSeconds(0.8f);
            guide.Picture(lesson.ToLowerInvariant());
            if (lesson != "Heal")
                return;

            guide.Player.OpenInventory();
            guide.Picture("inventory-tip");
            guide.Player.Press(Key.Escape);
        });
    }
}
