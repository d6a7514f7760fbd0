using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Effects;

/// <summary>
/// Throws particles along its entity's forward axis, which then live in the world. They are soft spots facing the
/// camera, or tumbling copies of a mesh. Pairs are ranges from which each particle draws.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private float owed;
    private int draws;
    private bool isBurstDue;

    public ParticleEmitter() => Material = Material.Puff;

    /// <summary>The particles' shape; give it a material that suits, such as <see cref="Material.Lit"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Particles thrown at once each time the emitter is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>Particles thrown each second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }
    public bool IsEmitting { get; set; } = true;
    public int Capacity { get; set; } = 256;

    public (float Min, float Max) Lifetime { get; set; } = (0.4f, 0.6f);
    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>The local axis about which particles leave.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees by which particles may stray from the direction; 180 is all round.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>The size of the local box within which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The height at which particles bounce.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>A particle's size at its death, as a multiple of its first.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>
    /// The share of its life, below 1, for which a particle keeps its first size and colour before it changes towards its last, so
    /// that a flash that lasts a moment still shows in the next frame when frames are slow.
    /// </summary>
    public float Hold { get; set; }

    /// <summary>Draws each spot out over the way it covers in this many seconds, as a spark or a raindrop.</summary>
    public float Stretch { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at death; by default the first colour, faded out.</summary>
    public Color? EndColor { get; set; }

    public int Count => particles.Count;

    public void Emit(int count)
    {
        particles.EnsureCapacity(Math.Min(particles.Count + count, Capacity));
        for (var i = 0; i < count && particles.Count < Capacity; i++)
        {
            var start = new Vector3(Draw(), Draw(), Draw()) - new Vector3(0.5f);
            particles.Add(
                new Particle
                {
                    Position = Vector3.Transform(start * Area, Entity.LocalToWorld),
                    Velocity = Entity.Rotation * DrawDirection() * Draw(Speed),
                    Lifetime = Draw(Lifetime),
                    Size = Draw(Size),
                    Angle = Draw() * MathF.Tau,
                }
            );
        }
    }

    public void Clear() => particles.Clear();

    public override void Submit(DrawList list)
    {
        var last = EndColor ?? Color with { A = 0 };
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = MathF.Max(0, particle.Age / particle.Lifetime - Hold) / (1 - Hold);
            var size = particle.Size * float.Lerp(1, EndScale, progress);
            var color = Color.Lerp(Color, last, progress);
            if (Mesh is not null)
                SubmitTumbling(list, Mesh, particle, size, color);
            else if (Stretch > 0)
                SubmitStretched(list, particle, size, color);
            else
                list.AddBillboard(Material, particle.Position, size, color);
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // An effect is often placed just after it is made, so the burst waits for the end of the frame.
        isBurstDue = true;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        Advance(Time.Delta);
        owed = IsEmitting ? owed + Rate * Time.Delta : 0;
        Emit((int)owed + (isBurstDue ? Burst : 0));
        owed %= 1;
        isBurstDue = false;
    }

    private void Advance(float seconds)
    {
        // Most emitters of a fight wait for their next shot with nothing in the air.
        if (particles.Count == 0)
            return;
        var alive = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        // Read once: the writes to the particles would otherwise have each of them read again for every particle.
        var (fall, slowing, floor) = (Gravity * seconds, 1 + Drag * seconds, Floor);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity.Y -= fall;
            particle.Velocity /= slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Velocity.Length() * 4 * seconds;
            if (particle.Position.Y < floor)
            {
                particle.Position.Y = floor;
                particle.Velocity *= new Vector3(0.5f, -0.35f, 0.5f);
            }
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void SubmitTumbling(DrawList list, Mesh mesh, in Particle particle, float size, Color color)
    {
        var pose =
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(particle.Angle * 0.6f, particle.Angle, 0);
        pose.Translation = particle.Position;
        list.Add(mesh, Material, new DrawInstance(pose, color), mesh.Bounds.Transformed(pose));
    }

    private void SubmitStretched(DrawList list, in Particle particle, float size, Color color)
    {
        var tail = particle.Velocity * Stretch + particle.Velocity.Normalized * size;
        list.AddStreak(Material, particle.Position, particle.Position - tail, size, color);
    }

    private Vector3 DrawDirection()
    {
        var ahead = Direction.Normalized;
        var side = Vector3.Cross(ahead, MathF.Abs(ahead.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var along = float.Lerp(1, float.CosPi(Spread / 180), Draw());
        var (sin, cos) = float.SinCosPi(Draw() * 2);
        return ahead * along
            + (side * cos + Vector3.Cross(ahead, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private float Draw() => Noise.Hash(draws++, InstanceId);

    private float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Draw());

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
    }
}
