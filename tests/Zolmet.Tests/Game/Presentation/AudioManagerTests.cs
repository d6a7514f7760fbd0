/*
 * Checks what AudioManager sends to AudioEngine: posted events, bus volumes and the sounds of a
 * level. The constructor waits for the manager's first frame and then records each posted name
 * with its entity, and the tests read that list or ask the engine directly.
 */
namespace Zolmet.Tests.Game.Presentation;

public sealed class AudioManagerTests : GameTests
{
    private readonly List<(string Name, Entity On)> posts = [];

    public AudioManagerTests()
        : base(new())
    {
        Assert.NotNull(AudioManager.Instance);
        game.Step();
        // Subscribing after the first frame keeps anything posted at start-up out of the list,
        // which the tests expect to begin empty.
        AudioEngine.Posted += (name, entity) => posts.Add((name, entity));
    }

    private IEnumerable<string> Posted => posts.Select(post => post.Name);

    [Fact]
    public void Blank_names_and_missing_or_inactive_entities_post_nothing()
    {
        var hidden = Entity.Create("Hidden");
        var child = hidden.Child("Child");
        hidden.SetActive(false);

        AudioManager.Post(" ", Entity.Create("Active"));
        AudioManager.Post("e_Shoot", child);
        // A blank name and a child switched off through its parent are passed over silently. An
        // entity that is itself switched off, or null, is also logged.
        Assert.Empty(game.Logged.Errors);
        AudioManager.Post("e_Shoot", hidden);
        game.Logged.ExpectError("gameObject is not active");
        AudioManager.Post("e_Shoot", null);
        game.Logged.ExpectError("gameObject is null");

        Assert.Empty(posts);
    }

    [Fact]
    public void Positional_sources_are_used_again_even_after_an_unknown_event()
    {
        game.Logged.AllowErrors("no such sound");
        // Each round asks for twelve flybys at once, so the 24 posts must share twelve entities. A
        // source kept by the unknown event in the second round would force a thirteenth.
        for (var round = 0; round < 2; round++)
        {
            AudioManager.Post("no such sound", Vector3.Zero);
            for (var i = 0; i < 12; i++)
                AudioManager.Post("e_Bullet_Flyby", new Vector3(i * 10, 0, 0));
            game.StepSeconds(1);
        }

        var sources = posts.Select(post => post.On).Distinct().ToList();
        Assert.Equal(12, sources.Count);
        Assert.DoesNotContain(sources, source => source.IsActive);
    }

    [Fact]
    public void Volumes_persist_and_muting_keeps_the_stored_one()
    {
        AudioManager.GetBus("SFXVolume")!.Volume = 0.25f;
        AudioManager.GetBus("MusicVolume")!.Mute = true;
        Assert.Equal(0, AudioEngine.GetParameter("MusicVolume"));

        game.Relaunch();
        var volumes = AudioManager.Instance!.AllBueses();
        game.Step();

        // The muted bus is back at 1 after the relaunch: muting sends 0 to the engine but neither
        // changes the stored volume nor lasts itself.
        Assert.Equal([1, 0.25f, 1], volumes.Select(bus => AudioEngine.GetParameter(bus.Name)));
    }

    /// <summary>
    /// The value is saved past the bus, straight into the options, and one frame is enough to pick
    /// it up. NaN is replaced by 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(float.NaN, 1)]
    public void A_changed_option_is_applied_once(float stored, float applied)
    {
        OptionsManager.Save(AudioManager.SFXVolumeKey, stored);
        game.Step();
        // Counted after the change has been applied, so that five more frames show whether the
        // manager goes on touching files.
        var operations = game.Files.Operations;
        game.Step(5);

        Assert.Equal(applied, AudioEngine.GetParameter("SFXVolume"));
        Assert.Equal(operations, game.Files.Operations);
    }

    [Fact]
    public void A_level_has_music_ambience_and_footsteps_and_the_players_death_ends_the_music()
    {
        game.Enter(TestGround.Plan());
        game.Player.WalkTo(new Vector3(6, 0, 0));
        Assert.True(AudioEngine.IsPlaying("e_PlayBGM"));
        Assert.True(AudioEngine.IsPlaying(Ambiences.Meadow));
        Assert.Contains(Posted, name => name.StartsWith("e_FootStep"));
        // The listener hangs four units above the character and may trail it slightly after the
        // walk.
        Assert.InRange(
            Vector3.Distance(game.Character.Entity.Position + 4 * Vector3.Up, AudioManager.Instance!.listener.Position),
            0,
            0.2f
        );

        game.Character.Health.Hurt(new DamageInfo { damageValue = 10_000 });

        Assert.Contains("e_PlayDeathMusic", Posted);
        // The death music is posted within the call to Hurt, yet the level's music gets up to 1.5
        // seconds to end.
        Assert.True(AudioManager.PlayingBGM);
        game.StepSeconds(1.5f);
        Assert.False(AudioEngine.IsPlaying("e_PlayBGM"));
    }
}
