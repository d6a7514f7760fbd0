/*
 * Creates an egg at the using character's position and hands Init the aim direction, the thrower,
 * the preset and the delay.
 */
namespace Zolmet.Game.Items.Usage;

/// <summary>Throws an egg from which a companion hatches.</summary>
public sealed class SpawnEgg : UsageBehavior
{
    public required Egg eggPrefab;
    public required CharacterRandomPreset spawnCharacter;
    public float eggSpawnDelay = 2;
    public string descriptionKey = "Usage_SpawnEgg";

    public override DisplaySettingsData DisplaySettings => DisplaySettingsData.Showing(descriptionKey.ToPlainText());

    public override bool CanBeUsed(Item item, object? user) => true;

    protected override void OnUse(Item item, object? user)
    {
        if (user is not CharacterMainControl character)
            return;

        var position = character.Entity.Position;
        var egg = eggPrefab.Instantiate(position, Quaternion.Identity);
        // The egg starts where the character stands, so the two colliders are told to ignore each
        // other before Init; otherwise they could collide at once. If either has no collider there
        // is no pair to exempt.
        if (egg.Entity.Get<Collider>() is { } shell && character.Entity.Get<Collider>() is { } body)
        {
            Log.Info("关掉角色和蛋的碰撞");
            PhysicsWorld.IgnoreCollision(shell, body);
        }

        egg.Init(position, character.CurrentAimDirection, character, spawnCharacter, eggSpawnDelay);
    }
}
