/*
 * Turns a skill release into a grenade in flight. SkillBase stores the release point and thrower
 * and takes the stamina, then calls OnRelease, which instantiates the prefab at the thrower's aim
 * socket, copies the skill's settings onto it and launches it along a ThrowArc. With createPickup
 * set, SendAlong then detaches the granting item and binds a pickup agent made from it to the
 * grenade.
 */
namespace Zolmet.Game.Characters.Skills;

/// <summary>Throws a grenade, a landmine or the skill's own item to the release point.</summary>
public sealed class Skill_Grenade : SkillBase
{
    /// <summary>The grenade's fuse in seconds.</summary>
    public float delay = 1;
    public bool isLandmine;
    public float landmineTriggerRange = 0.5f;
    public DamageInfo damageInfo = new();
    public required Grenade grenadePfb;

    /// <summary>The item itself is thrown and lands as a pickup; nothing explodes.</summary>
    public bool createPickup;

    /// <summary>
    /// With gravity 10, upward speed 5 and a level target 6 away, the flight lasts 0.5 + 0.5 = 1
    /// second, so the horizontal speed is 6.
    /// </summary>
    public static Vector3 CalculateVelocity(Vector3 start, Vector3 target, float verticleSpeed) =>
        ThrowArc.Between(start, target, verticleSpeed).Velocity;

    protected override void OnRelease()
    {
        if (!fromCharacter.IsAlive())
            return;

        var hand = fromCharacter.CurrentUsingAimSocket;
        var start = hand.Position;
        var grenade = grenadePfb.Instantiate(start, hand.Rotation);
        damageInfo.fromCharacter = fromCharacter;
        grenade.damageInfo = damageInfo;
        grenade.damageRange = skillContext.effectRange;
        grenade.activeTime = delay;
        grenade.landmineTriggerRange = landmineTriggerRange;
        grenade.isLandmine = isLandmine;

        var velocity = CalculateVelocity(start, skillReleaseContext.releasePoint, skillContext.grenageVerticleSpeed);
        grenade.Launch(start, velocity, fromCharacter);
        if (createPickup && fromItem.IsAlive())
            SendAlong(fromItem, grenade);
    }

    private static void SendAlong(Item item, Grenade grenade)
    {
        Log.Info("CreatePickup");
        item.Detach();
        item.AgentUtilities.ReleaseActiveAgent();
        var template = GameplayDataSettings.Prefabs.PickupAgentNoRendererPrefab;
        // The grenade is already launched, so without an agent it flies on alone.
        if (item.AgentUtilities.CreateAgent(template, ItemAgent.AgentTypes.pickUp) is not { } agent)
            return;
        Log.Info($"newAgent Created:{agent.Entity.Name}");
        grenade.BindAgent(agent);
    }
}
