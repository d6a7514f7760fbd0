/*
 * Builds the Grenade templates for what is thrown or laid. Each recipe fills a root entity with a
 * model, a collider, a rigid body and sounds, and returns the Grenade whose rb points at that same
 * body. The bombs share AddBomb; the fire bottle and the landmine then change the grenade it
 * returns, while the basketball is put together on its own.
 */
namespace Zolmet.Content.Items.Agents;

/// <summary>The bodies that fly when something is thrown.</summary>
internal static class ThrownBodies
{
    private const float BallRadius = 0.15f;

    /// <summary>A bomb at its true size is a speck, and it has to be seen to be run from.</summary>
    private const float BombScale = 1.8f;

    public static readonly Template<Grenade> PipeBomb = Bomb(ThrowableModels.PipeBomb, ExplosionFxTypes.normal);
    public static readonly Template<Grenade> Frag = Bomb(ThrowableModels.FragGrenade, ExplosionFxTypes.normal);
    public static readonly Template<Grenade> Flashbang = Bomb(ThrowableModels.Flashbang, ExplosionFxTypes.flash);

    public static readonly Template<Grenade> FireBottle = Template.Of(
        "Thrown Fire Bottle",
        root =>
        {
            // The custom look goes with an effect given by hand, so the type here and the fx below
            // belong together; the other bombs set only a type.
            var grenade = AddBomb(root, ThrowableModels.FireBottle, ExplosionFxTypes.custom);
            grenade.fx = CombatEffects.FireBurst;
            return grenade;
        }
    );

    public static readonly Template<Grenade> Landmine = Template.Of(
        "Laid Landmine",
        root =>
        {
            // The collider is flatter than the default 0.09, and with rotation frozen and no
            // bounce the mine keeps its upright pose, which leaves the lamp on top.
            var grenade = AddBomb(root, ThrowableModels.Landmine, ExplosionFxTypes.normal, radius: 0.05f);
            grenade.rb.FreezeRotation = true;
            grenade.rb.Bounciness = 0;
            grenade.animator = AddArmedLamp(root);
            return grenade;
        }
    );

    public static readonly Template<Grenade> Basketball = Template.Of(
        "Thrown Basketball",
        root =>
        {
            root.AddModel(PastimeModels.Basketball.Mesh);
            root.Add(new SphereCollider { Radius = BallRadius });
            root.Add(new BasketBall());
            root.Add(new BounceSound());
            // The inner Add runs first, so the body is on the entity before the Grenade that
            // refers to it.
            return root.Add(new Grenade { rb = root.Add(new RigidBody { Bounciness = 0.65f, Friction = 0.3f }) });
        }
    );

    private static Template<Grenade> Bomb(ItemModel model, ExplosionFxTypes look) =>
        Template.Of("Thrown " + model.Name, root => AddBomb(root, model, look));

    private static Grenade AddBomb(Entity root, ItemModel model, ExplosionFxTypes look, float radius = 0.09f)
    {
        // Only the model's own entity is scaled, not the root, so the collider radius and trail
        // width stay as written. Whatever is placed against the model must multiply by BombScale
        // itself: the landmine's lamp sits at 0.06 * 1.8 = 0.108.
        root.AddModel(model.Mesh).Entity.LocalScale = new Vector3(BombScale);
        root.Add(
            new TrailRenderer
            {
                Color = Palette.Cream.WithAlpha(0.45f),
                Width = 0.1f,
                Duration = 0.25f,
            }
        );
        root.Add(new SphereCollider { Radius = radius });
        root.Add(new PlayEventOnAwake { sfx = "e_Throw" });
        root.Add(new BounceSound());
        var body = root.Add(
            new RigidBody
            {
                Bounciness = 0.2f,
                Friction = 1.2f,
                CollidesWith = GameLayers.BlocksBullets | LayerMask.Of(GameLayers.Ground),
            }
        );
        return root.Add(new Grenade { rb = body, fxType = look });
    }

    private static Animator AddArmedLamp(Entity root)
    {
        var animator = root.Add(new Animator());
        var lamp = animator.AddJoint(
            root.AddModel(ThrowableModels.LandmineLamp.Mesh, new(0, 0.06f * BombScale, 0)).Entity
        );
        var layer = animator.AddLayer();
        var safe = layer.Loop("Safe", pose: pose => Resize(pose, 0.1f));
        // The lamp swells around the bomb scale: a wave value of 1 gives 1.8 + 0.7 = 2.5, and 0
        // gives 1.8, against 0.1 while safe.
        var armed = layer.Loop("Armed", 0.8f, pose => Resize(pose, BombScale + 0.7f * pose.Wave()));
        armed.With(new PostAudioEventOnEnter { eventName = "e_Beep" });
        // The switch goes one way, as no transition leads from armed back to safe.
        safe.When(state => state.GetBool("Actived"), armed);
        return animator;

        void Resize(PoseFrame pose, float size) => pose.Scale(lamp, size, size, size);
    }
}
