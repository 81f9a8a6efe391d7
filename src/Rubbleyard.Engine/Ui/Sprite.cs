namespace Rubbleyard.Engine.Ui;

/// <summary>Something that a <see cref="Picture"/> can show.</summary>
public abstract class Sprite
{
    /// <summary>The natural size in layout units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size while the middle stretches; zero stretches everything.</summary>
    public float Border { get; init; }
}
