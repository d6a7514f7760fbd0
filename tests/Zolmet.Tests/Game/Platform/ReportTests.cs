/*
 * Checks that game events become plain text reports and that nothing goes out over the network.
 * RecordingHub overrides the reporting method to keep each event in a list, and Only fetches the
 * single report of a kind.
 */
namespace Zolmet.Tests.Game.Platform;

public sealed class ReportTests() : GameTests(new())
{
    [Fact]
    public void A_raid_is_reported_once_as_plain_data_and_opens_no_connection()
    {
        var hub = Entity.Create("Hub").Add(new RecordingHub());
        // Entering a level loads scenes, which the hub has to survive to hear what happens there.
        Stage.KeepAcrossLoads(hub.Entity);
        hub.RegisterEvents();
        // Registered twice on purpose: a doubled subscription would report each event twice and
        // fail in Only.
        hub.RegisterEvents();

        game.Enter(TestGround.Plan());
        EconomyManager.Add(50);
        EconomyManager.Pay(20);
        game.Character.Health.Hurt(new DamageInfo(game.Character) { damageValue = 10_000 });
        game.StepSeconds(0.5f);

        Assert.Contains(TestGround.Id, hub.Only(VornManager.EventName.level_initialized));
        Assert.Equal("""{"money":20,"items":[]}""", hub.Only(VornManager.EventName.pay_money));
        var death = hub.Only(VornManager.EventName.main_character_dead);
        Assert.Contains("\"fromCharacterNameKey\":\"None\"", death);
        // The attacker may appear by its name key, but not as the character object itself.
        Assert.DoesNotContain("\"fromCharacter\"", death);
        Assert.Empty(game.Host.Web.Requests);
    }

    [Fact]
    public void An_advert_request_is_only_a_line_in_the_log()
    {
        PlayerData.PlayAD();

        Assert.Equal(["Call Android : 1"], game.Logged.Lines);
    }

    private sealed class RecordingHub : VornManager
    {
        private readonly List<(EventName Name, string Text)> reports = [];

        public override void ReportCustomEvent(EventName eventName, string customParameters) =>
            reports.Add((eventName, customParameters));

        /// <summary>
        /// Fails on no report as well as on several, so each lookup also checks the count.
        /// </summary>
        public string Only(EventName name) => Assert.Single(reports, report => report.Name == name).Text;
    }
}
