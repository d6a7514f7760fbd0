/*
 * Ages a thrown body and ends it in one of three ways. Launch sets it moving; Update then either
 * looks after a carried agent or, once activeTime has passed, calls Explode or ActiveLandmine. An
 * armed mine waits for its trigger, whose event leads to the same Explode. The public settings are
 * read at the moment of use, so they must be filled in before the fuse ends, and BindAgent has to
 * be called before then as well.
 */
namespace Zolmet.Game.Characters.Skills;

/// <summary>A thrown body that explodes when its fuse ends, arms itself as a landmine, or carries an item to the ground.</summary>
public sealed class Grenade : Component, IContactListener
{
    private const float ThrowerGraceTime = 0.5f;
    private const float ShowCarriedAgentTime = 0.5f;
    private const float SpinSpeed = 7;
    private const float SpeedKeptOnBounce = 0.5f;
    private const float SpinKeptOnBounce = 0.3f;

    public float damageRange;
    public bool isLandmine;
    public float landmineTriggerRange;
    public ExplosionFxTypes fxType;

    /// <summary>The effect of a <see cref="ExplosionFxTypes.custom"/> explosion.</summary>
    public Entity? fx;
    public Animator? animator;
    public required RigidBody rb;

    /// <summary>The fuse in seconds.</summary>
    public float activeTime = 1;
    public DamageInfo damageInfo = new();

    private bool landmineActived;
    private bool landmineTriggerd;
    /// <summary>
    /// Kept apart from the agent reference, so that a grenade whose agent has been destroyed still
    /// counts as a carrier and removes itself instead of exploding.
    /// </summary>
    private bool bindAgent;
    private ItemAgent? bindedAgent;
    private float lifeTimer;
    private Teams selfTeam;

    public bool needCustomFx => fxType == ExplosionFxTypes.custom;

    public void Launch(Vector3 startPoint, Vector3 velocity, CharacterMainControl? fromCharacter)
    {
        Entity.Position = startPoint;
        rb.Velocity = velocity;
        rb.AngularVelocity = (Rand.InsideSphere + Vector3.One).Flat * SpinSpeed;
        if (!fromCharacter.IsAlive())
            return;

        // Remembered for the landmine's team filter. Without a living thrower it keeps the default
        // value of Teams.
        selfTeam = fromCharacter.Team;
        if (fromCharacter.Entity.Get<Collider>() is { } thrower && Entity.Get<Collider>() is { } own)
            IgnoreForAMoment(own, thrower).Forget();
    }

    /// <summary>Makes the grenade carry an item's agent in place of exploding.</summary>
    public void BindAgent(ItemAgent agent)
    {
        bindAgent = true;
        bindedAgent = agent;
        agent.Entity.AttachTo(Entity);
        agent.Entity.SetActive(false);
    }

    public void Explode()
    {
        // Without a level there is no blast, but the effect and the destruction below still
        // follow.
        LevelManager.Instance?.explosionManager.CreateExplosion(Entity.Position, damageRange, damageInfo, fxType);
        if (needCustomFx)
            fx?.Instantiate(Entity.Position, Entity.Rotation);
        Log.Info("exp Grenade destroied");
        Entity.Destroy();
    }

    public async Routine ActiveLandmine()
    {
        if (landmineActived)
            return;
        // Set before the wait below, because Update asks again each frame after the fuse ends and
        // would otherwise add another trigger each time.
        landmineActived = true;
        animator?.SetBool("Actived", true);

        var area = Entity.Child("LandmineTrigger");
        area.Add(new SphereCollider { Radius = landmineTriggerRange, IsTrigger = true });
        var trigger = area.Add(new OnTriggerEnterEvent { filterByTeam = true, selfTeam = selfTeam });
        trigger.Init();

        // The handler is attached only after the frame has ended, so contacts reported while the
        // trigger is being set up do not set off the mine.
        await Wait.EndOfFrame();
        trigger.DoOnTriggerEnter += OnLinemineTriggerd;
    }

    public void OnLinemineTriggerd()
    {
        // Several bodies may enter the area before the mine is gone; only the first of them causes
        // an explosion.
        if (landmineTriggerd)
            return;
        landmineTriggerd = true;
        Explode();
    }

    public void OnContactEnter(Contact contact)
    {
        // Halves the horizontal speed on each new contact and leaves the vertical to the physics:
        // (4, 3, 2) becomes (2, 3, 1).
        rb.Velocity *= new Vector3(SpeedKeptOnBounce, 1, SpeedKeptOnBounce);
        rb.AngularVelocity *= SpinKeptOnBounce;
    }

    protected override void Update()
    {
        lifeTimer += Time.Delta;
        // Tested before the fuse, so a carrier neither explodes nor arms itself however old it
        // gets.
        if (bindAgent)
            UpdateCarriedAgent();
        else if (lifeTimer > activeTime && !isLandmine)
            Explode();
        else if (lifeTimer > activeTime && !landmineActived)
            ActiveLandmine().Forget();
    }

    private void UpdateCarriedAgent()
    {
        if (!bindedAgent.IsAlive())
        {
            Log.Info("bind  null destroied");
            Entity.Destroy();
        }
        else if (lifeTimer > ShowCarriedAgentTime && !bindedAgent.Entity.IsActiveSelf)
        {
            bindedAgent.Entity.SetActive(true);
        }
    }

    private static async Routine IgnoreForAMoment(Collider own, Collider thrower)
    {
        // The grenade starts close to its thrower, so for 0.5 s the two colliders pass through
        // each other instead of the throw being knocked off course.
        PhysicsWorld.IgnoreCollision(own, thrower, true);
        await Wait.Seconds(ThrowerGraceTime);
        // Either object may have been destroyed during the wait, and then there is no pair left to
        // restore.
        if (own.IsAlive() && thrower.IsAlive())
            PhysicsWorld.IgnoreCollision(own, thrower, false);
    }
}
