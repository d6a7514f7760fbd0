namespace Zolmet.Tests.Game.Base;

public sealed class CostLabelTests() : GameTests(HeadlessGame.InLevel(SceneIds.Base))
{
    [Fact]
    public void A_price_that_rises_to_the_top_left_corner_leaves_the_buff_there_uncovered()
    {
        game.Step(5);
        var badge = Component.FindEvery<BuffsDisplayEntry>().First(entry => entry.Entity.IsActive).Entity.Rect;
        var label = Component.FindEvery<CostTakerHUD_Entry>().First(entry => entry.Target!.Entity.Position.X < -10);
        // Aiming at a far corner swings the view, which brings a price near the edge over the buff.
        game.Input.MoveTo(new Vector2(1900, 20));

        var (reached, seen) = (0f, 0f);
        for (var dx = -9; dx <= 9; dx++)
        for (var dz = -9; dz <= 9; dz++)
        {
            game.Place(label.Target!.Entity.Position + new Vector3(dx, 0, dz));
            game.Step(20);
            var bounds = label.Entity.Rect.ScreenBounds;
            if (label.fadeGroup.IsHidden)
                continue;
            reached = MathF.Max(reached, Area(bounds.Intersect(badge.ScreenBounds)));
            var shown = bounds.Intersect(label.Entity.Parent!.Rect.ScreenBounds);
            seen = MathF.Max(seen, Area(shown.Intersect(badge.ScreenBounds)));
        }

        Assert.True(reached > 0, "The price never came near the buff, so this shows nothing.");
        Assert.Equal(0, seen);
    }

    private static float Area(Rect rect) => MathF.Max(0, rect.Width) * MathF.Max(0, rect.Height);
}
