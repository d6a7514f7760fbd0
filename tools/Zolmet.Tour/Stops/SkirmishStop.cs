namespace Zolmet.Tour.Stops;

/// <summary>Three sides fight it out by the filling station while the player keeps out of it.</summary>
internal sealed class SkirmishStop : ITourStop
{
    public void Visit(Guide guide)
    {
        var game = guide.Game;
        game.Enter(SceneIds.OrchardRoad);
        game.WaitUntilPlayable();
        game.Character.health.SetInvincible(true);
        var middle =
            SceneLocationsProvider.GetLocation(SceneIds.OrchardFields, "Places/FillingStation")?.Position
            ?? throw new HarnessException("Orchard Road has no filling station.");
        game.Place(middle);
        // The fight is the three sides' alone: whoever the level put down is taken away, and the player's side stands
        // aside as nobody's enemy, for a fighter who sees the unhurtable player nearest drops the foe it was shown.
        foreach (var other in Component.FindEvery<CharacterMainControl>())
        {
            if (other.Team == Teams.player)
                other.SetTeam(Teams.middle);
            else
                other.Entity.SetActive(false);
        }

        CharacterRandomPreset[] sides = [Enemies.YardScavenger, Enemies.Mercenary, Enemies.Militia];
        List<CharacterMainControl> fighters = [];
        List<int> sideOf = [];
        foreach (var (index, preset) in sides.Index())
        {
            // Two of each side, at the first spots near their camp that can be walked to, so that what grows or stands
            // by the station never leaves a side short.
            var placed = 0;
            foreach (var turn in (float[])[0, 15, -15, 30, -30])
            {
                var camp = Quaternion.Yaw(120 * index - 30 + turn) * new Vector3(0, 0, 5);
                foreach (var step in (float[])[-1.2f, 1.2f])
                {
                    var offset = camp + Quaternion.Yaw(120 * index + turn) * new Vector3(step, 0, 0);
                    if (
                        placed < 2
                        && Pathfinder.IsWalkable(middle + offset)
                        && Pathfinder.CanReach(middle, middle + offset)
                    )
                    {
                        fighters.Add(game.SetDown(preset, offset));
                        sideOf.Add(index);
                        placed++;
                    }
                }
            }
        }
        // Each fighter is shown one of the next side, so that the fight starts whichever way they happen to face and
        // whatever stands between them.
        foreach (var (index, fighter) in fighters.Index())
        {
            var foe = fighters
                .Where((_, other) => sideOf[other] == (sideOf[index] + 1) % sides.Length)
                .MinBy(other => Vector3.Distance(other.Entity.Position, fighter.Entity.Position));
            if (foe is not null && fighter.Entity.GetInChildren<AICharacterController>() is { } mind)
            {
                mind.searchedEnemy = foe.mainDamageReceiver;
                mind.SetNoticedToTarget(foe.mainDamageReceiver);
            }
        }
        game.StepUntil(() => fighters.Count(IsWounded) >= 2, timeoutSeconds: 30);
        game.StepUntil(() => Component.FindFirst<Projectile>() is not null, timeoutSeconds: 10);
        game.Step(3);
        guide.Picture("crossfire");
    }

    private static bool IsWounded(CharacterMainControl fighter) =>
        fighter.Health.CurrentHealth < fighter.Health.MaxHealth;
}
