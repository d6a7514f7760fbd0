namespace Zolmet.Tour.Stops;

/// <summary>The developer yard, whose plain floor shows off the character's effects, and the debug view.</summary>
internal sealed class DeveloperStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(SceneIds.Developer);
        game.Input.Hold(Key.D, Key.LeftShift);
        game.StepSeconds(0.9f);
        guide.Picture("running-dust");
        game.Input.Release(Key.D, Key.LeftShift);

        game.Character.Health.Hurt(new DamageInfo { damageValue = 5, damagePoint = game.Character.Entity.Position });
        game.Step();
        guide.Picture("hurt-flash");

        game.Character.AddBuff(GameBuffs.Burning);
        game.StepSeconds(0.8f);
        guide.Picture("burning");

        guide.Player.Press(Key.F1);
        guide.Picture("debug-view");

        // The same floor without the rim of light and, a moment later, without the sun's shadows.
        (Component.FindFirst<DebugView>() ?? throw new HarnessException("There is no debug view.")).ToggleEdgeLight();
        guide.Player.Press(Key.F1);
        game.StepSeconds(0.5f);
        guide.Picture("no-edge-light");
    }
}
