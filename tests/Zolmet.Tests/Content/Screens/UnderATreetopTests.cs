namespace Zolmet.Tests.Content.Screens;

/// <summary>
/// An oak up the screen whose crown stays whole, the player looking away from it: a damage figure goes with the body it
/// was struck from, while words that tell of no one show wherever they start, the crown's top included.
/// </summary>
public sealed class UnderATreetopTests
{
    /// <summary>The way that is up on the screen, along the ground, for the game camera's fixed turn.</summary>
    private static readonly Vector3 UpTheScreen = Quaternion.Euler(0, -30, 0) * Vector3.Forward;

    private static readonly Vector3 Tree = UpTheScreen * 5;

    /// <summary>
    /// Where a pop starts, from the trunk's foot, up the screen and up; with a body, that of an enemy struck at that
    /// spot, the figure starting where a hit's figure does.
    /// </summary>
    [Theory]
    [InlineData("a word just over the crown", 0, 4.4f, false, true)]
    [InlineData("a word beside the crown, on the far side", 1.6f, 2.5f, false, true)]
    [InlineData("a hit on an enemy under the crown", 0.6f, 0, true, false)]
    [InlineData("a hit on an enemy in front of the tree", -2.5f, 0, true, true)]
    public void A_pop_is_drawn_unless_it_tells_of_a_body_the_crown_hides(
        string what,
        float along,
        float height,
        bool isAHit,
        bool shows
    )
    {
        using var game = HeadlessGame.OnTestGround(root => Plants.Oak.AddTo(root, Tree));
        game.Host.ScreenSize = new(1280, 720);
        game.Player.AimAt(game.Character.Entity.Position - UpTheScreen * 3);
        game.StepSeconds(1);
        var spot = Tree + UpTheScreen * along;

        if (isAHit)
        {
            var enemy = game.SetDown(Enemies.Scavenger, spot - game.Character.Entity.Position, fightsBack: false);
            game.Step();
            enemy.Health.Hurt(new DamageInfo(game.Character) { damageValue = 5, damagePoint = spot + Vector3.Up });
        }
        else
            PopText.Pop("Well thrown!", spot + Vector3.Up * height, Color.White, 1.4f);
        game.Step();

        var pop = Assert.Single(Component.FindEvery<PopTextEntity>(), entry => entry.Entity.IsActive);
        Assert.True(pop.label.IsActiveAndEnabled == shows, $"{what} is drawn: {!shows}.");
    }
}
