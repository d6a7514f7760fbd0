using Zolmet.Content.Maps.Orchard;

namespace Zolmet.Tests.Playthroughs;

/// <summary>
/// The places on Orchard Road that more than one enemy keeps, walked into from the road by a newcomer with a person's
/// reaction, aim and fingers and the start kit. A fair group is met one at a time: whoever comes at the newcomer
/// while another is still after it turns a fight that a newcomer wins into one that it loses.
/// </summary>
public sealed class GroupFightTests
{
    /// <summary>How long a volley of a few shots takes to land, with its bullets' flight.</summary>
    private const float VolleySeconds = 1.5f;

    /// <summary>How far from its place a group's members stand, and no further than the next place's.</summary>
    private const float GroupReach = 16;

    private static readonly Vector3 CampTrack = new(58, 0, -9);
    private static readonly Vector3 CampLane = new(40, 0, -54);
    private static readonly Vector3 CampFarSide = new(73.4f, 0, -67.5f);
    private static readonly Vector3 RoadFromTheStation = new(40, 0, -10);

    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var way in (string[])["camp by the track", "camp by the lane", "checkpoint on the road"])
            for (var seed = 1; seed <= 8; seed++)
                cases.Add(way, seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_newcomer_who_walks_into_a_group_meets_it_one_at_a_time_and_wins(string way, int seed)
    {
        var (from, place, onTo) = way switch
        {
            "camp by the track" => (CampTrack, "ScrapCamp", CampFarSide),
            "camp by the lane" => (CampLane, "ScrapCamp", CampFarSide),
            _ => (RoadFromTheStation, "Checkpoint", Location("Exits/East")),
        };
        using var game = HeadlessGame.AtTitle(seed);
        var newcomer = new Newcomer(game, seed);
        newcomer.StartNewGame();
        newcomer.SettleIn();
        newcomer.SetOut(SceneIds.OrchardRoad);
        game.Place(from);

        var middle = Location($"Places/{place}");
        var group = Component
            .FindEvery<AICharacterController>()
            .Select(ai => (Mind: ai, Body: ai.CharacterMainControl!))
            .Where(member =>
                member.Body.Team == Teams.scavenger && (member.Body.Entity.Position - middle).Flat.Length() < GroupReach
            )
            .ToList();
        Assert.True(group.Count > 0, $"Nobody keeps the {place}.");

        var health = game.Character.health;
        var (lastHealth, blows) = (health.CurrentHealth, new Queue<(float At, int Harm)>());
        var (mostAtOnce, worstVolley) = (0, 0);
        void Watch()
        {
            var atOnce = group.Count(member => !member.Body.health.IsDead && member.Mind.searchedEnemy is not null);
            mostAtOnce = Math.Max(mostAtOnce, atOnce);
            if (health.CurrentHealth < lastHealth)
            {
                blows.Enqueue((Time.Now, lastHealth - health.CurrentHealth));
                while (blows.Peek().At < Time.Now - VolleySeconds)
                    blows.Dequeue();
                worstVolley = Math.Max(worstVolley, blows.Sum(blow => blow.Harm));
            }
            lastHealth = health.CurrentHealth;
        }
        var survived = newcomer.MakeFor(middle, Watch) && newcomer.MakeFor(onTo, Watch);

        Assert.True(survived, $"The newcomer died at the {place}.");
        Assert.True(mostAtOnce <= 1, $"{mostAtOnce} of the {place}'s {group.Count} were after the newcomer at once.");
        Assert.True(
            worstVolley <= health.MaxHealth / 6,
            $"A volley took {worstVolley} of the newcomer's {health.MaxHealth} health."
        );
    }

    private static Vector3 Location(string path) =>
        OrchardRoad.Fields.Locations.Single(location => location.path == path).position;
}
