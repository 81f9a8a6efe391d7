using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Engine.Ui;

/// <summary>A sprite of ready pixels, such as a model's icon. They are made when the sprite is first drawn.</summary>
public sealed class TextureSprite(Func<Texture> make) : Sprite
{
    private static int destroyedCount;

    private readonly Lazy<Texture> texture = new(make);

    /// <summary>Grows with every sprite destroyed, so that a display knows when to forget what it painted of them.</summary>
    public static int DestroyedCount => Volatile.Read(ref destroyedCount);

    public Texture Texture => texture.Value;

    public override Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>Whether the sprite was destroyed. A display keeps nothing of it, and it is not to be shown again.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Frees what the display painted of the sprite, as one that is replaced for good.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Interlocked.Increment(ref destroyedCount);
        }
    }
}
