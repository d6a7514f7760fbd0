/*
 * Counts down from Init and then replaces the egg with a character. Update does nothing until Init
 * has supplied the thrower, preset and life, and starts Spawn once that time has passed. Spawn
 * shows the effect, waits for the character to be made, lets Adopt tie it to the thrower, and
 * destroys the egg last.
 */
namespace Zolmet.Game.Characters.Pets;

/// <summary>A thrown egg that hatches, after a while, into a character who follows the thrower and takes its side.</summary>
public sealed class Egg : Component
{
    private static readonly Vector3 ToHatchlingFeet = new(0, -0.25f, 0);

    public Entity? spawnFx;
    public RigidBody? rb;

    private CharacterMainControl? fromCharacter;
    private float life;
    private CharacterRandomPreset? characterPreset;
    private bool inited;
    private float timer;
    private bool spawned;

    /// <summary>Throws the egg, which hatches after <paramref name="life"/> seconds.</summary>
    public void Init(
        Vector3 spawnPosition,
        Vector3 spawnVelocity,
        CharacterMainControl fromCharacter,
        CharacterRandomPreset preset,
        float life
    )
    {
        characterPreset = preset;
        Entity.Position = spawnPosition;
        rb?.Velocity = spawnVelocity;
        this.fromCharacter = fromCharacter;
        this.life = life;
        inited = true;
    }

    protected override void Update()
    {
        if (!inited)
            return;

        timer += Time.Delta;
        if (spawned || timer <= life)
            return;
        // Set before the routine starts, because creating the character can take several frames in
        // which Update goes on running and would hatch the egg again.
        spawned = true;
        Spawn().Forget();
    }

    private async Routine Spawn()
    {
        spawnFx?.Instantiate(Entity.Position, Quaternion.Identity);
        // If the thrower is gone or there is no preset, the egg still breaks with its effect but
        // leaves no character.
        if (fromCharacter.IsAlive() && characterPreset is not null)
        {
            var scene = MultiSceneCore.MainScene?.BuildIndex ?? -1;
            var feet = Entity.Position + ToHatchlingFeet;
            if (await characterPreset.CreateCharacterAsync(feet, Vector3.Forward, scene, null, false) is { } hatchling)
                Adopt(hatchling);
        }
        // The egg can disappear during the wait above, so it is checked before being destroyed.
        Entity.OrNone()?.Destroy();
    }

    private void Adopt(CharacterMainControl hatchling)
    {
        // The egg may have rolled on, or gone, while the character was being made.
        if (this.IsAlive())
            hatchling.SetPosition(Entity.Position + ToHatchlingFeet);
        // A hatchling without an AI controller keeps its place but gets no master, leader or team.
        if (hatchling.Entity.GetInChildren<AICharacterController>(includeInactive: true) is not { } controller)
            return;

        // PetAI is optional, and SetMaster ignores a thrower who is no longer alive. The team is
        // likewise copied only from a living one.
        controller.Entity.Get<PetAI>()?.SetMaster(fromCharacter);
        controller.leader = fromCharacter;
        if (fromCharacter.IsAlive())
            hatchling.SetTeam(fromCharacter.Team);
    }
}
