using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Engine.Ui;

/// <summary>A sprite of ready pixels, such as a model's icon. They are made when the sprite is first drawn.</summary>
public sealed class TextureSprite(Func<Texture> make) : Sprite
{
    private readonly Lazy<Texture> texture = new(make);

    public Texture Texture => texture.Value;

    public override Vector2 Size => new(Texture.Width, Texture.Height);
}
