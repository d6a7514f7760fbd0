namespace Zolmet.Game.Characters.Aiming;

/// <summary>A trigger around a character that knows who is near, for aim assist to snap to.</summary>
public sealed class AutoAimRange : Component, ITriggerListener
{
    private const float AnswerInterval = 0.2f;

    private readonly List<CharacterMainControl> ControlList = [];
    private float timer = float.NegativeInfinity;

    /// <summary>Now and then, moves the point to the nearest living character on screen, whatever its side.</summary>
    public bool Check(ref Vector2 aimPoint)
    {
        if (Time.Now - timer < AnswerInterval)
            return false;
        timer = Time.Now;
        if (NearestLiving() is not { } target || Camera.Main is not { } camera)
            return false;
        aimPoint = camera.WorldToScreen(target.Entity.Position).XY;
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Target(other) is { } character && !ControlList.Contains(character))
            ControlList.Add(character);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Target(other) is { } character)
            ControlList.Remove(character);
    }

    private CharacterMainControl? Target(Collider other) =>
        other.Entity.Get<CharacterMainControl>() is { Health.Invincible: false } character
        && character.autoAimRange != this
            ? character
            : null;

    private CharacterMainControl? NearestLiving()
    {
        ControlList.RemoveAll(static character => !character.IsAlive());
        CharacterMainControl? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var character in ControlList)
        {
            var distance = Vector3.DistanceSquared(Entity.Position, character.Entity.Position);
            // The pet can come into range before it is made invincible, and would then hold the aim for good.
            if (distance < nearestDistance && character.Health is { IsDead: false, Invincible: false })
                (nearest, nearestDistance) = (character, distance);
        }
        return nearest;
    }
}
