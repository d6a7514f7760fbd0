namespace Zolmet.Game.Control.Hud.Feedback;

/// <summary>The scene's floating texts, such as damage numbers, which fly up from a point, fall and fade.</summary>
public sealed class PopText : Component
{
    public required PopTextEntity popTextPrefab;
    public float spawnVelocity = 5;
    public float gravityValue = -9.8f;
    public float lifeTime = 1;
    public Curve sizeOverLife = Curve.Constant(1);
    public float randomAngle = 10;

    private readonly Queue<PopTextEntity> inactiveEntries = new();
    private readonly List<PopTextEntity> activeEntries = [];

    public static PopText? instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>
    /// Sends a text up from a point. <paramref name="body"/> is where the body stands that the text tells of, such as
    /// the one a damage figure was struck from, so that the figure can be kept from telling of someone out of sight.
    /// </summary>
    public static void Pop(
        string text,
        Vector3 worldPosition,
        Color color,
        float size,
        Sprite? sprite = null,
        Vector3? body = null
    ) => instance?.Launch(text, worldPosition, color, size, sprite, body);

    protected override void WhenCreated() => instance = this;

    protected override void Update()
    {
        var kept = 0;
        for (var i = 0; i < activeEntries.Count; i++)
        {
            var entry = activeEntries[i];
            if (!entry.IsAlive())
                continue;

            Fly(entry);
            if (entry.timeSinceSpawn > lifeTime)
                Recycle(entry);
            else
                activeEntries[kept++] = entry;
        }
        activeEntries.RemoveRange(kept, activeEntries.Count - kept);
    }

    private static Quaternion FacingCamera(Vector3 point) =>
        Camera.Main is { } camera
            ? Quaternion.LookAlong(point - camera.Entity.Position, camera.Entity.Up)
            : Quaternion.Identity;

    private void Launch(string text, Vector3 worldPosition, Color color, float size, Sprite? sprite, Vector3? body)
    {
        var entry =
            (inactiveEntries.TryDequeue(out var free) ? free.OrNone() : null) ?? popTextPrefab.Instantiate(Entity);
        activeEntries.Add(entry);
        entry.Entity.SetActive(true);
        entry.Color = color;
        entry.size = size;
        entry.Body = body;
        entry.Entity.LocalScale = new Vector3(size);
        entry.Entity.SetPose(worldPosition, FacingCamera(worldPosition));
        entry.SetupContent(text, sprite);

        var tilt = Quaternion.Euler(Rand.Range(-randomAngle, randomAngle), 0, Rand.Range(-randomAngle, randomAngle));
        entry.velocity = tilt * Vector3.Up * spawnVelocity;
        entry.spawnTime = Time.Now;
    }

    private void Fly(PopTextEntity entry)
    {
        var life = entry.timeSinceSpawn / lifeTime;
        var position = entry.Entity.Position + entry.velocity * Time.Delta;
        entry.Entity.SetPose(position, FacingCamera(position));
        entry.velocity += Vector3.Up * gravityValue * Time.Delta;
        entry.Entity.LocalScale = new Vector3(sizeOverLife.Evaluate(life) * entry.size);
        entry.SetColor(Color.Lerp(entry.Color, entry.endColor, 2 * life - 1));
    }

    private void Recycle(PopTextEntity entry)
    {
        entry.Entity.SetActive(false);
        inactiveEntries.Enqueue(entry);
    }
}
