namespace Zolmet.Bench;

/// <summary>Three sides and the player, shooting it out on the road by the filling station.</summary>
/// <remarks>They wound each other but are too tough to die, so the last frame has as many fighters as the first.</remarks>
internal static class Skirmish
{
    private const float SquareMetresEach = 20;
    private const int Toughness = 1_000_000;
    private const float GoldenAngle = 2.39996f;

    /// <summary>Starts a fight of so many characters, the player among them, and lets it get under way.</summary>
    public static void Start(HeadlessGame game, int characters)
    {
        game.Place(
            SceneLocationsProvider.GetLocation(SceneIds.OrchardFields, "Places/FillingStation")?.Position
                ?? throw new HarnessException("Orchard Road has no filling station.")
        );
        List<CharacterMainControl> fighters = [Toughen(game.Character)];
        game.HandGun();

        CharacterRandomPreset[] sides = [Enemies.YardScavenger, Enemies.Mercenary, Enemies.Militia];
        foreach (var (index, offset) in Spots(game.Character.Entity.Position).Take(characters - 1).Index())
            fighters.Add(Toughen(game.SetDown(sides[index % sides.Length], offset)));
        // A small fight can take a while to find itself: the sides first have to notice one another.
        game.StepSeconds(5);
        game.StepUntil(
            () => fighters.Count(fighter => fighter.health.CurrentHealth < Toughness) >= characters / 2,
            30,
            "half of the characters to be wounded"
        );
    }

    public static CharacterMainControl Toughen(CharacterMainControl character)
    {
        character.CharacterItem?.GetStat("MaxHealth")?.BaseValue = Toughness;
        character.health.SetHealth(Toughness);
        return character;
    }

    /// <summary>Evenly spread offsets, nearest first, on ground that can be walked to.</summary>
    private static IEnumerable<Vector3> Spots(Vector3 middle) =>
        Enumerable
            .InfiniteSequence(1, 1)
            .Select(n =>
                new Vector3(MathF.Cos(n * GoldenAngle), 0, MathF.Sin(n * GoldenAngle))
                * MathF.Sqrt(n * SquareMetresEach / MathF.PI)
            )
            .Where(offset => Pathfinder.IsWalkable(middle + offset) && Pathfinder.CanReach(middle, middle + offset));
}
