/*
 * Sweeps the character over a grid round one construction site and checks that its price card
 * never overlaps a buff badge on the screen. The sweep records the largest overlap and the
 * smallest gap, and the gap proves that the card came near enough for the result to mean
 * something.
 */
namespace Zolmet.Tests.Game.Base;

public sealed class CostLabelTests() : GameTests(HeadlessGame.InLevel(SceneIds.Base))
{
    [Fact]
    public void A_price_that_rises_to_the_top_left_corner_stops_short_of_the_buff_there()
    {
        game.Step(5);
        var badge = Component.FindEvery<BuffsDisplayEntry>().First(entry => entry.Entity.IsActive).Entity.Rect;
        var label = Component.FindEvery<CostTakerHUD_Entry>().First(entry => entry.Target!.Entity.Position.X < -10);
        // Aiming at a far corner swings the view, which brings a price near the edge over the buff.
        game.Input.MoveTo(new Vector2(1900, 20));

        var (nearest, covered) = (float.MaxValue, 0f);
        // 19 by 19 places, one unit apart, with 20 frames at each for the card to move.
        for (var dx = -9; dx <= 9; dx++)
        for (var dz = -9; dz <= 9; dz++)
        {
            game.Place(label.Target!.Entity.Position + new Vector3(dx, 0, dz));
            game.Step(20);
            if (label.fadeGroup.IsHidden)
                continue;
            var (card, buff) = (label.Entity.Rect.ScreenBounds, badge.ScreenBounds);
            covered = MathF.Max(covered, Area(card.Intersect(buff)));
            // The gap counts only where card and badge overlap horizontally.
            if (card.X < buff.Max.X && card.Max.X > buff.X)
                nearest = MathF.Min(nearest, buff.Y - card.Max.Y);
        }

        Assert.True(nearest < 30, $"The price came no nearer than {nearest} below the buff, so this shows nothing.");
        Assert.Equal(0, covered);
    }

    /// <summary>
    /// Clamps each side by itself, since two negative sides, such as -5 and -4, would multiply to
    /// an area of 20.
    /// </summary>
    private static float Area(Rect rect) => MathF.Max(0, rect.Width) * MathF.Max(0, rect.Height);
}
