using Zolmet.Content.Maps.Orchard;
using Zolmet.Tests.Content.Characters;

namespace Zolmet.Tests.Playthroughs;

/// <summary>
/// The first scavenger on each way in, fought from the start spot by a newcomer with a person's reaction, aim and
/// fingers. A fair first fight is one that the newcomer sees coming: the scavenger notices no one further off than the
/// screen shows all round, and shoots only from where it is seen.
/// </summary>
public sealed class FirstFightTests
{
    /// <summary>How long a volley of a few shots takes to land, with its bullets' flight.</summary>
    private const float VolleySeconds = 1.5f;

    private static readonly Vector3 OnTheTrack = new(58, 0, -9);

    [Theory]
    [InlineData("Headland", "Windpump", 1)]
    [InlineData("Headland", "Windpump", 2)]
    [InlineData("Headland", "Windpump", 3)]
    [InlineData("Headland", "Windpump", 7)]
    [InlineData("Meadow", "Farm", 1)]
    [InlineData("Meadow", "Farm", 3)]
    public void A_newcomer_sees_the_first_scavenger_before_it_sees_them_and_wins(string start, string place, int seed)
    {
        using var game = HeadlessGame.AtTitle(seed);
        var newcomer = new Newcomer(game, seed);
        newcomer.StartNewGame();
        newcomer.SettleIn();
        newcomer.SetOut(SceneIds.OrchardRoad);
        game.Place(Location($"StartPoints/{start}"));

        var goal = Location($"Places/{place}");
        var foe = Component
            .FindEvery<CharacterMainControl>()
            .Where(other => other.characterPreset?.nameKey == "Character_Scavenger")
            .MinBy(other => (other.Entity.Position - goal).Flat.Length());
        Assert.True(
            foe is not null && (foe.Entity.Position - goal).Flat.Length() < 8,
            $"No scavenger minds the {place}."
        );
        var mind = Component.FindEvery<AICharacterController>().Single(ai => ai.CharacterMainControl == foe);
        var reach = newcomer.LeastReach();

        var health = game.Character.health;
        var (lastHealth, blows) = (health.CurrentHealth, new Queue<(float At, int Harm)>());
        var (noticedFrom, worstVolley) = ((float?)null, 0);
        List<string> unfair = [];
        var survived = newcomer.MakeFor(
            goal,
            () =>
            {
                var distance = (foe.Entity.Position - game.Character.Entity.Position).Flat.Length();
                // Shot first, it rightly turns on whoever hurt it, however far off they stand.
                if (noticedFrom is null && mind.searchedEnemy is not null)
                    noticedFrom = foe.health.CurrentHealth < foe.health.MaxHealth ? 0 : distance;
                if (health.CurrentHealth < lastHealth)
                {
                    if (!foe.health.IsDead && !newcomer.IsInView(foe))
                        unfair.Add($"hit from {distance:0.0} m by a scavenger the screen did not show");
                    blows.Enqueue((Time.Now, lastHealth - health.CurrentHealth));
                    while (blows.Peek().At < Time.Now - VolleySeconds)
                        blows.Dequeue();
                    worstVolley = Math.Max(worstVolley, blows.Sum(blow => blow.Harm));
                }
                lastHealth = health.CurrentHealth;
            }
        );

        Assert.True(
            noticedFrom is null || noticedFrom <= reach,
            $"The scavenger noticed the newcomer from {noticedFrom:0.0} m, where the screen reaches {reach:0.0} m all round."
        );
        Assert.Empty(unfair);
        Assert.True(survived, "The newcomer died in the fight.");
        // One that never looked the newcomer's way may be left behind.
        Assert.True(
            foe.health.IsDead || noticedFrom is null,
            "The newcomer reached the place with the scavenger still after them."
        );
        Assert.True(
            worstVolley <= health.MaxHealth / 6,
            $"A volley took {worstVolley} of the newcomer's {health.MaxHealth} health."
        );
    }

    /// <summary>
    /// The paddock's wolf beside the track into the Scrap Camp, set on the newcomer as it comes by, on a machine that
    /// draws as few frames a second as a loaded one does.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(1, 10)]
    [InlineData(3, 5)]
    [InlineData(4, 10)]
    [InlineData(6, 5)]
    public void A_newcomer_on_the_track_beats_the_paddock_wolf_at_any_frame_rate(int seed, int framesPerSecond)
    {
        using var game = HeadlessGame.AtTitle(seed);
        var newcomer = new Newcomer(game, seed);
        newcomer.StartNewGame();
        newcomer.SettleIn();
        newcomer.SetOut(SceneIds.OrchardRoad);
        game.Place(OnTheTrack);
        var paddock = new Vector3(58, 0, -36);
        var wolf = Component
            .FindEvery<CharacterMainControl>()
            .Single(other => other.Team == Teams.wolf && (other.Entity.Position - paddock).Flat.Length() < 8);
        var bitten = 0;
        game.Character.health.OnHurt += hit => bitten += hit.fromCharacter == wolf ? hit.finalDamage : 0;

        wolf.ProvokeBy(game.Character);
        var slow = new Newcomer(game, seed) { FrameSeconds = 1f / framesPerSecond };
        Assert.True(slow.MakeFor(paddock), "The newcomer died on the track.");

        Assert.True(wolf.health.IsDead, "The wolf is still about.");
        Assert.True(
            bitten <= game.Character.health.MaxHealth / 4,
            $"The wolf took {bitten} of {game.Character.health.MaxHealth} health."
        );
    }

    private static Vector3 Location(string path) =>
        OrchardRoad.Fields.Locations.Single(location => location.path == path).position;
}
