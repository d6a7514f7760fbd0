namespace Zolmet.Game.Presentation.Lights;

/// <summary>Uncovers a dark room in a circle that grows from where the player entered it.</summary>
public sealed class DarkRoomFade : Component
{
    public float maxRange = 100;

    /// <summary>Metres in a second of game time.</summary>
    public float speed = 20;
    public Renderer[] renderers = [];

    private Vector3 startPos;
    private float range;
    private bool started;

    public static void SetRenderersEnable(bool enable)
    {
        foreach (var room in FindEvery<DarkRoomFade>())
            room.SetRenderers(enable);
    }

    public void SetRenderers(bool enable)
    {
        foreach (var renderer in renderers)
            renderer.IsEnabled = enable;
    }

    public void StartFade()
    {
        started = true;
        IsEnabled = true;
        startPos = (CharacterMainControl.Main.OrNone()?.Entity ?? Entity).Position;
    }

    /// <summary>Takes the active renderers under the entity, wholly dark.</summary>
    public void Collect()
    {
        renderers = [.. Entity.GetAllInChildren<Renderer>()];
        foreach (var renderer in renderers)
            renderer.Material.Values.Set("_Range", 0f);
    }

    protected override void WhenCreated()
    {
        range = 0;
        WriteRenderers();
        if (!started)
            IsEnabled = false;
    }

    protected override void Update()
    {
        range += speed * Time.Delta;
        WriteRenderers();
        if (range > maxRange)
            IsEnabled = false;
    }

    private void WriteRenderers()
    {
        foreach (var renderer in renderers)
        {
            renderer.Values.Set("_Range", range);
            renderer.Values.Set("_CenterPos", new Vector4(startPos, 0));
        }
    }
}
