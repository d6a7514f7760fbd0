namespace Zolmet.Bench;

/// <summary>What stays in memory after going out, fighting and coming home again and again.</summary>
internal static class HeapBenchmark
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> Run()
    {
        // A game with speakers holds every sound; one without would make none.
        using var game = HeadlessGame.InLevel(SceneIds.Base);
        foreach (var clip in AudioEngine.Bank!.Events.Values.SelectMany(sound => sound.Sound?.Clips ?? []))
            _ = clip.Samples;

        for (var raids = 1; raids <= 20; raids++)
        {
            Raid(game);
            if (raids is 2 or 20)
                yield return new($"heap_after_{raids}_raids_mb", GC.GetTotalMemory(true) / Megabyte);
        }
    }

    private static void Raid(HeadlessGame game)
    {
        game.TravelTo(SceneIds.OrchardRoad);
        Skirmish.Toughen(game.Character);
        var enemy = game.SetDown(Enemies.Scavenger, Vector3.Forward * 3);
        game.StepSeconds(3);
        enemy.health.Hurt(new DamageInfo(game.Character) { damageValue = 1000 });
        game.Player.OpenInventory();
        game.Player.Press(Key.Escape);
        game.StepSeconds(1);
        game.Place(game.Player.Find<CountDownArea>().Entity.Position);
        game.Player.LeaveSummary();
    }
}
