/*
 * Plays short dialogue trees to their end and compares the lines heard, in order. Play attaches
 * handlers that answer each request at once, begins the runner and gives it a few frames, and the
 * heard list collects the key of each spoken line.
 */
namespace Zolmet.Tests.Game.Quests;

public sealed class DialogueNodeTests : EngineTests<HeadlessEngine>
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Keys are the prefix and a number, from the first to the last inclusive. From 5 to 4 there is
    /// nothing to say, yet the connected line still follows.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "Talk_1 Talk_2 Talk_3 End")]
    [InlineData(5, 4, "End")]
    public void A_numbered_run_says_both_its_ends_and_an_empty_one_goes_straight_on(
        int first,
        int last,
        string expected
    )
    {
        var run = new LocalizedStatementSequence
        {
            keyPrefix = "Talk",
            beginIndex = first,
            endIndex = last,
            Connections = [Line("End")],
        };

        Assert.True(Play(run).Succeeded);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The hidden option keeps index 0, so the second one leads to connection 1, "After". Its own
    /// text is heard first because saySelection is set. With nothing on offer the runner ends
    /// without success.
    /// </summary>
    [Theory]
    [InlineData(true, "Second After")]
    [InlineData(false, "")]
    public void A_hidden_option_keeps_its_place_and_with_none_on_offer_the_dialogue_stops(
        bool isOffered,
        string expected
    )
    {
        var choice = new LocalizedMultipleChoiceNode
        {
            saySelection = true,
            availableChoices =
            [
                new(new("First"), Behave.Is(() => false)),
                new(new("Second"), Behave.Is(() => isOffered)),
            ],
            Connections = [Line("Never"), Line("After")],
        };

        var runner = Play(choice);

        Assert.Equal((false, isOffered, expected), (runner.IsRunning, runner.Succeeded, string.Join(' ', heard)));
    }

    private static LocalizedStatementNode Line(string key) => new() { key = key };

    // Answering within the request also makes each node go on before it has said that it is running.
    private DialogueRunner Play(DialogueNode first)
    {
        // The request lists just the options on offer, so the first entry's Index must be passed
        // on and not its position in the list.
        DialogueRunner.ChoiceRequested += request => request.Select(request.Options[0].Index);
        DialogueRunner.SubtitleRequested += request =>
        {
            heard.Add(((LocalizedStatement)request.Statement).textKey);
            request.Continue();
        };
        var runner = Entity.Create("Talk").Add(new DialogueRunner { Tree = new DialogueTree(first) });
        runner.Begin();
        engine.Step(5);
        return runner;
    }
}
