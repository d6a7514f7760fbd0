namespace Zolmet.Game.Control.Hud.Feedback;

/// <summary>One floating text of <see cref="PopText"/>, with an optional picture.</summary>
public sealed class PopTextEntity : Component
{
    private const float SpriteWidth = 0.5f;

    public required WorldText label;

    /// <summary>It needs an entity of its own, which is scaled to the sprite.</summary>
    public required WorldSprite spriteRenderer;

    internal Vector3 velocity;
    internal float size;
    internal float spawnTime;

    /// <summary>Where the body stands that the text tells of; none for words that tell of no one.</summary>
    public Vector3? Body { get; internal set; }

    /// <summary>The colour before it fades.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            SetColor(value);
        }
    }

    public Color endColor => Color.WithAlpha(0);
    public float timeSinceSpawn => Time.Now - spawnTime;
    public string text => label.Text;

    public void SetupContent(string text, Sprite? sprite)
    {
        label.Text = text;
        spriteRenderer.Sprite = sprite;
        spriteRenderer.Entity.SetActive(sprite is not null);
        if (sprite is not null)
            spriteRenderer.Entity.LocalScale = new Vector3(SpriteWidth * sprite.PixelsPerUnit / sprite.Size.X);
    }

    public void SetColor(Color color)
    {
        label.Color = color;
        spriteRenderer.Color = color;
    }
}
