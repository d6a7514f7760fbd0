namespace Zolmet.Tests.Playthroughs.Chance;

/// <summary>Plays at random, with fate lending a hand so that it gets everywhere, and fails on the first logged error.</summary>
internal sealed partial class Monkey(HeadlessGame game, int seed)
{
    private const int MovesRemembered = 14;

    private readonly Random random = new(seed);
    private readonly Queue<string> lastMoves = [];

    /// <summary>The scenes and screens that it has been in.</summary>
    public HashSet<string> Seen { get; } = [];

    private DeviceDriver Input => game.Input;

    public void Play(int moves)
    {
        // This is how the mirror answers the pasting of something that is no face.
        game.Logged.AllowErrors("捏脸参数违法");
        try
        {
            for (var move = 0; move < moves; move++)
                MakeMove();
            FindTheWayOut();
        }
        catch (Exception failure)
        {
            // The error is in this report, and would otherwise replace it as the game is disposed.
            game.Logged.AllowErrors();
            throw new HarnessException($"{failure}\nThe last moves:\n  {string.Join("\n  ", lastMoves)}");
        }
    }

    private void MakeMove()
    {
        if (App.IsQuitRequested)
            CloseTheWindow();
        else if (OneIn(WayOut.IsInPlay(game) ? 4 : 30))
            TemptFate();
        else
            Gesture();

        game.Step(Any([0, 1, 2, 5, 12, 25]));
        game.Logged.ThrowOnErrors();
        Seen.UnionWith([Stage.Active.Name, View.ActiveView?.GetType().Name ?? ""]);
    }

    private void FindTheWayOut()
    {
        Note("look for the way out");
        LetGo();
        WayOut.Take(game);
        game.Logged.ThrowOnErrors();
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{move} (frame {Time.Frame}, {WayOut.Describe()})");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    private bool OneIn(int odds) => random.Next(odds) == 0;

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Picks a kind first, so that a hundred crates do not hide the one lever.</summary>
    private T? AnyByKind<T>(IEnumerable<T> things, Func<T, string> kindOf)
        where T : class => things.GroupBy(kindOf).ToList() is [_, ..] kinds ? Any([.. Any(kinds)]) : null;

    private void DoOneOf(params (int Weight, Action Deed)[] deeds)
    {
        var roll = random.Next(deeds.Sum(deed => deed.Weight));
        deeds.First(deed => (roll -= deed.Weight) < 0).Deed();
    }
}
