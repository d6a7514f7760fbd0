/*
 * Puts together the gun agents that are held or built into a robot. Firearm, Turret and Slingshot
 * all start from Bare, which adds the agent and its sockets, and then set their own recoil,
 * effects and models. The slingshot also gets an animated band.
 */
namespace Zolmet.Content.Items.Agents;

/// <summary>Recipes for guns in the hand.</summary>
internal static class GunAgents
{
    /// <summary>
    /// The limit itself counts as heavy: 30 damage gets the big flash and a recoil of 0.14, 29 the
    /// small flash and 0.06.
    /// </summary>
    private const float HeavyShot = 30;

    /// <summary>From above a gun is only as visible as it is wide.</summary>
    private static readonly Vector3 Chunkiness = new(1.7f, 1.15f, 1);

    public static ItemAgent_Gun Firearm(Entity root, GunModel gun, GunStats stats)
    {
        // Kept at its true length, since a longer barrel would reach past thin walls and close enemies.
        root.LocalScale = new Vector3(1 / QellRig.Stature);
        var agent = Bare(root, gun.Mounts);
        // Only the model is widened, not the root, so the sockets keep their places; the length
        // factor of 1 keeps the barrel's tip at the muzzle.
        root.AddModel(gun.Model.Mesh).Entity.LocalScale = Chunkiness;
        var isHeavy = stats.Damage >= HeavyShot;
        agent.muzzleFxPfb = isHeavy ? CombatEffects.BigMuzzleFlash : CombatEffects.MuzzleFlash;
        agent.shellParticle = CombatEffects.AddShellEjector(root, new Vector3(0.04f, 0.08f, 0.08f));
        agent._recoilDistance = isHeavy ? 0.14f : 0.06f;
        return agent;
    }

    /// <summary>The two barrels of a robot, which belong to its own model.</summary>
    public static ItemAgent_Gun Turret(Entity root)
    {
        var agent = Bare(root, [("Muzzle", new(-0.08f, 0, 0.35f)), ("Muzzle2", new(0.08f, 0, 0.35f))]);
        agent.muzzleFxPfb = CombatEffects.MuzzleFlash;
        agent._recoilDistance = 0.03f;
        return agent;
    }

    public static ItemAgent_Gun Slingshot(Entity root)
    {
        var agent = Bare(root, GunModels.Slingshot.Mounts);
        agent._recoilDistance = 0.02f;
        root.AddModel(GunModels.SlingshotFork.Mesh);
        var band = root.AddModel(GunModels.SlingshotBand.Mesh, GunModels.SlingshotBandAnchor).Entity;
        // The pebble hangs under the band, so it moves and stretches along with it.
        agent.loadedVisualObject = band.AddModel(GunModels.SlingshotPebble.Mesh).Entity;
        root.Add(new BowAnimation { gunAgent = agent, animator = AnimateBand(root, band) });
        return agent;
    }

    /// <summary>
    /// Turns each mount into a named child entity and lists it as a socket, in the order given.
    /// </summary>
    private static ItemAgent_Gun Bare(Entity root, IEnumerable<(string Name, Vector3 Place)> mounts)
    {
        var agent = root.Add(new ItemAgent_Gun { handAnimationType = HandheldAnimationType.gun });
        foreach (var (name, place) in mounts)
        {
            var socket = root.Child(name);
            socket.LocalPosition = place;
            agent.socketsList.Add(socket);
        }
        return agent;
    }

    /// <summary>
    /// Slack holds the band at 0.3 of its length, and Drawn has no pose, which leaves it at full
    /// length. Loaded leads from Slack to Drawn; Shoot plays Snap, which swings around the same
    /// 0.3, so that the return to Slack does not jump.
    /// </summary>
    private static Animator AnimateBand(Entity root, Entity bandEntity)
    {
        var animator = root.Add(new Animator());
        var band = animator.AddJoint(bandEntity);
        var layer = animator.AddLayer();
        var slack = layer.Loop("Slack", pose: pose => pose.Scale(band, z: 0.3f));
        var drawn = layer.Loop("Drawn");
        slack.When(state => state.GetBool("Loaded"), drawn, fade: 0.25f);
        var snap = layer.Once("Snap", 0.2f, pose => pose.Scale(band, z: 0.3f + 0.2f * pose.Wave(2)));
        layer.OnTrigger("Shoot", snap.Then(slack), fade: 0.02f);
        return animator;
    }
}
