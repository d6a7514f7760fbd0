namespace Zolmet.Content.Characters.Effects;

/// <summary>The few kinds of particle from which every combat effect is mixed. Each throws a burst along +z.</summary>
internal static class Particles
{
    public const float AllRound = 180;

    public static readonly Color Hot = Color.Hex(0xFFE9B0);
    public static readonly Color Blaze = Color.Hex(0xFFB030);
    public static readonly Color Ember = Color.Hex(0xC81E08);
    public static readonly Color Dust = Palette.Sand.WithAlpha(0.55f);
    public static readonly Color Soot = Color.Hex(0x3A3836, alpha: 0.75f);
    public static readonly Color Grit = Color.Hex(0xDAD8D2, alpha: 0.95f);
    public static readonly Color Rubble = Color.Hex(0x3E3A36);

    /// <summary>For a flash so large that the ground would cut it in half.</summary>
    public static readonly Material Glare = new(Shader.Flare) { IsOnTop = true };

    /// <summary>For what must show even through the faded wall that it comes off.</summary>
    public static readonly Material DustOnTop = new(Shader.Puff) { IsOnTop = true };

    /// <summary>Flat bits drawn over everything, with <see cref="DustOnTop"/>.</summary>
    public static readonly Material GritOnTop = new(Shader.Unlit) { IsOnTop = true, Order = 1 };

    private static Mesh Fireball =>
        field ??= MeshBuilder.Model(
            "Fireball",
            m => m.Blob(0.5f, Color.White, coarse: true).Fade(Palette.Copper, Color.White).Glow(0.6f)
        );

    /// <summary>An effect that removes itself after some seconds.</summary>
    public static Template Brief(string name, float seconds, Action<Entity> recipe) =>
        Template.Plain(
            name,
            root =>
            {
                root.Add(new DestroyOvertime { life = seconds });
                recipe(root);
            }
        );

    /// <summary>An effect of every shot or hit, whose copies are played again. It takes particles, sounds and flashes.</summary>
    public static Template Recurring(string name, float seconds, Action<Entity> recipe) =>
        Template.Plain(
            name,
            root =>
            {
                var effect = root.Add(new RecurringEffect { seconds = seconds });
                recipe(root);
                foreach (var sound in root.GetAllInChildren<AudioEventProxy>(includeInactive: true))
                    effect.onReplay += sound.Post;
                foreach (var flash in root.GetAllInChildren<FadingLight>(includeInactive: true))
                    effect.onReplay += flash.Relight;
            }
        );

    extension(Entity root)
    {
        /// <summary>One spot of light that stays where it is.</summary>
        public ParticleEmitter Glint(Color color, float size, float seconds) =>
            root.Add(
                new ParticleEmitter
                {
                    Material = Material.Flare,
                    Burst = 1,
                    Color = color,
                    Size = (size, size),
                    Speed = (0, 0),
                    Lifetime = (seconds, seconds),
                }
            );

        /// <summary>The spot where a shot lands: whole for a moment and then shrinking, so that it shows at any frame rate.</summary>
        public ParticleEmitter HitGlint(Color color, float size)
        {
            var glint = root.Glint(color, size, seconds: 0.2f);
            (glint.Hold, glint.EndScale) = (0.5f, 0.3f);
            return glint;
        }

        public ParticleEmitter Sparks(int count, Color color, float speed, float spread = 60) =>
            root.Add(
                new ParticleEmitter
                {
                    Material = Material.Flare,
                    Burst = count,
                    Color = color,
                    Size = (0.06f, 0.1f),
                    Speed = (speed * 0.4f, speed),
                    Lifetime = (0.15f, 0.35f),
                    Spread = spread,
                    Gravity = 9,
                    Stretch = 0.035f,
                }
            );

        public ParticleEmitter Smoke(
            int count,
            Color color,
            float size,
            float speed,
            float seconds,
            float spread = AllRound
        ) =>
            root.Add(
                new ParticleEmitter
                {
                    Burst = count,
                    Color = color,
                    Size = (size * 0.6f, size),
                    Speed = (speed * 0.3f, speed),
                    Lifetime = (seconds * 0.6f, seconds),
                    Spread = spread,
                    Drag = 4,
                    Gravity = -1.5f,
                    EndScale = 2,
                }
            );

        public ParticleEmitter Fire(int count, float size, float speed, float seconds) =>
            root.Add(
                new ParticleEmitter
                {
                    // Solid, because added light turns white over sunlit grass.
                    Mesh = Fireball,
                    Material = Material.Lit,
                    Burst = count,
                    Color = Blaze,
                    EndColor = Ember,
                    Size = (size * 0.5f, size),
                    Speed = (speed * 0.3f, speed),
                    Lifetime = (seconds * 0.5f, seconds),
                    Spread = AllRound,
                    Drag = 6,
                    Gravity = -6,
                    EndScale = 0.1f,
                }
            );

        /// <summary>A cloud of solid puffs that shrink away.</summary>
        public ParticleEmitter Billow(int count, Color color, float size, float speed, float seconds)
        {
            var billow = root.Smoke(count, color, size, speed, seconds, spread: 100).Upwards();
            (billow.Mesh, billow.Material) = (Mesh.Ball, Material.Lit);
            (billow.EndColor, billow.EndScale) = (color, 0);
            return billow;
        }

        /// <summary>Solid bits that tumble, bounce and shrink away.</summary>
        public ParticleEmitter Chips(int count, Color color, float size, float speed, float spread = 70) =>
            root.Add(
                new ParticleEmitter
                {
                    Mesh = Mesh.Cube,
                    Material = Material.Lit,
                    Burst = count,
                    Color = color,
                    EndColor = color,
                    Size = (size * 0.5f, size),
                    Speed = (speed * 0.4f, speed),
                    Lifetime = (0.4f, 0.75f),
                    Spread = spread,
                    Gravity = 14,
                    Floor = 0.03f,
                    EndScale = 0.3f,
                }
            );

        public void Sound(string eventName) =>
            root.Add(new AudioEventProxy { eventName = eventName, playOnAwake = true });

        public void Flash(Color linear, float range, float seconds) =>
            root.Add(
                new FadingLight
                {
                    light = root.Add(new PointLight { Color = linear, Range = range }),
                    seconds = seconds,
                }
            );
    }

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Upwards()
        {
            emitter.Direction = Vector3.Up;
            return emitter;
        }

        /// <summary>Turns the burst into a steady stream of as many a second, from within a box.</summary>
        public ParticleEmitter Streaming(float width, float height = 0)
        {
            (emitter.Rate, emitter.Burst) = (emitter.Burst, 0);
            emitter.Area = new Vector3(width, height, width);
            return emitter;
        }
    }
}
