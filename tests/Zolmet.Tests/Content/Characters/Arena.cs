namespace Zolmet.Tests.Content.Characters;

/// <summary>What the tests of fights build and ask.</summary>
internal static class Arena
{
    /// <summary>A wall along x, whose middle is at a point.</summary>
    public static void AddWall(this Entity root, float x, float z, float length)
    {
        var wall = root.Child("Wall", new Vector3(x, 1.2f, z));
        wall.Layer = GameLayers.Wall;
        wall.Add(new BoxCollider { Size = new Vector3(length, 2.4f, 0.3f) });
    }

    extension(CharacterMainControl character)
    {
        public AICharacterController Mind => character.Entity.GetInChildren<AICharacterController>()!;

        public bool IsWounded => character.Health.CurrentHealth < character.Health.MaxHealth;

        public float DistanceTo(CharacterMainControl other) =>
            Vector3.Distance(character.Entity.Position, other.Entity.Position);

        /// <summary>A scratch, which tells the character where its attacker is.</summary>
        public void ProvokeBy(CharacterMainControl attacker) =>
            character.Health.Hurt(new DamageInfo(attacker) { damageValue = 2, ignoreArmor = true });
    }
}
