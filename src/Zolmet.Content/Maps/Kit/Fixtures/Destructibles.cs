namespace Zolmet.Content.Maps.Kit.Fixtures;

/// <summary>Wires props up to be shot at: half cover, breakables and barrels that explode.</summary>
internal static class Destructibles
{
    private const float CoverHealth = 400;
    private const float CoverReach = 1;

    /// <summary>
    /// Cover is shot at all fight long, by both sides: a flash as bright as a hit fighter's lights the whole stack up
    /// white and reads as a hit that counted, where a warm tint with the spark at the hit says enough.
    /// </summary>
    private const float CoverFlash = 0.3f;

    private const float BreakableFlash = 0.8f;

    public static HalfObsticle AddCover(Entity entity, Prop look)
    {
        var whole = entity.Child("Whole");
        var health = AddHealth(entity, look, CoverHealth, whole.AddModel(look.Mesh), CoverFlash);
        var cover = entity.Add(
            new HalfObsticle
            {
                outline = whole.Add(new Outline { Color = Palette.Cream }),
                health = health,
                defaultVisuals = whole,
                deadVisuals = AddRemains(entity, look),
                parts = [health.dmgReceiver.Entity],
                airWallCollider = look.AddCollider(whole, GameLayers.Barrier),
            }
        );
        AddZone(entity, look, cover);
        return cover;
    }

    /// <summary>
    /// Makes a length of low wall that is already in place cover that cannot be broken: whoever stands at it shoots
    /// over it, as from behind sandbags, while it still takes the shots of whoever stands back from it. Guns are held
    /// below the top of such a wall, so without this a newcomer firing across it from right behind it hit only stone.
    /// The zone reaches a metre out from the length and past its ends, and a whole length further along the wall on
    /// each side where the wall runs straight on: a shot fired at a slant from right behind the wall crosses it a length
    /// or so along from where the shooter stands, and so whoever stands at a length is in its neighbours' zones too and
    /// shoots over them as well, both ways.
    /// </summary>
    public static void AddLowWallCover(Entity length, Entity body, bool alongRight, bool alongLeft)
    {
        if (body.Get<BoxCollider>() is not { } footprint)
            return;
        // Stone takes no harm: its health listens to a receiver that no collider carries, so no hit ever reaches it.
        var untouched = length.Child("Untouched");
        var receiver = untouched.Add(new DamageReceiver { useSimpleHealth = true });
        receiver.simpleHealth = untouched.Add(new HealthSimpleBase { dmgReceiver = receiver });
        var cover = length.Add(
            new HalfObsticle
            {
                outline = length.Add(new Outline { Color = Palette.Cream }),
                health = receiver.simpleHealth,
                defaultVisuals = length,
                deadVisuals = length.Child("Broken"),
                parts = [body],
            }
        );
        var (right, left) = (alongRight ? 1 : 0, alongLeft ? 1 : 0);
        var zone = length.Child("Zone");
        zone.Add(
            new BoxCollider
            {
                Size =
                    footprint.Size + new Vector3(CoverReach * 2 + (right + left) * footprint.Size.X, 0, CoverReach * 2),
                Center = footprint.Center + Vector3.UnitX * ((right - left) * footprint.Size.X / 2),
                IsTrigger = true,
            }
        );
        zone.Add(new HalfObsticleTrigger { parent = cover });
    }

    private static void AddZone(Entity entity, Prop look, HalfObsticle cover)
    {
        var zone = entity.Child("Zone");
        zone.Add(new BoxCollider { Size = look.Footprint.Grown(CoverReach).Size, IsTrigger = true });
        zone.Add(new HalfObsticleTrigger { parent = cover });
    }

    public static Breakable AddBreakable(Entity entity, Prop look, float health)
    {
        var body = look.AddCollider(entity, GameLayers.Barrier).Entity;
        body.SetActive(false);
        var whole = entity.AddModel(look.Mesh);
        return entity.Add(
            new Breakable
            {
                simpleHealth = AddHealth(entity, look, health, whole, BreakableFlash),
                dangerHealth = (int)(health * 0.6f),
                normalVisual = whole.Entity,
                breakedVisual = AddRemains(entity, look),
                mainCollider = body,
            }
        );
    }

    public static void MakeExplosive(Breakable barrel)
    {
        var burning = barrel.dangerVisual = barrel.Entity.Child("Burning");
        barrel.Entity.Require<HurtVisual>().renderers.Add(burning.AddModel(Cargo.FuelBarrel.Mesh));
        burning.AddFire(Cargo.FuelBarrel.Mesh.Bounds.Max.Y);
        burning.SetActive(false);
        barrel.breakedVisual?.AddModel(Ruins.Scorch.Mesh);
        barrel.createExplosion = true;
        barrel.explosionRadius = 3.5f;
        barrel.explosionDamageInfo = new() { damageValue = 45, armorPiercing = 3 };
    }

    /// <summary>Gives a prop its health, and shows each hit on it with a flash of its look and a spark.</summary>
    private static HealthSimpleBase AddHealth(Entity entity, Prop look, float amount, Renderer whole, float flash)
    {
        var target = look.AddCollider(entity, GameLayers.DamageReceiver).Entity;
        var receiver = target.Add(new DamageReceiver { useSimpleHealth = true });
        var crash = entity.Add(new AudioEventProxy { eventName = "e_Break" });
        receiver.OnDeadEvent += _ => crash.Post();
        var health = receiver.simpleHealth = entity.Add(
            new HealthSimpleBase
            {
                team = Teams.all,
                maxHealthValue = amount,
                dmgReceiver = receiver,
            }
        );
        entity.Add(
            new HurtVisual
            {
                useSimpleHealth = true,
                simpleHealth = health,
                renderers = [whole],
                hitFX = CombatEffects.PropHit,
                hurtCoolSpeed = 4,
                hurtValueMultiplier = flash,
            }
        );
        return health;
    }

    private static Entity AddRemains(Entity entity, Prop look)
    {
        var (remains, paint) = (entity.Child("Remains"), look.Mesh.Vertices[0]);
        var tint = new Color(paint.Red / 255f, paint.Green / 255f, paint.Blue / 255f);
        remains.AddModel(Ruins.Splinters.Mesh).Tint = tint;
        remains.Add(
            new ParticleEmitter
            {
                Mesh = Mesh.Cube,
                Material = Material.Lit,
                Burst = 12,
                Direction = Vector3.Up,
                Spread = 55,
                Speed = (2.5f, 5),
                Gravity = 12,
                Floor = 0,
                Lifetime = (0.7f, 1.1f),
                Color = tint,
                EndColor = tint,
            }
        );
        remains.SetActive(false);
        return remains;
    }
}
