namespace Rubbleyard.Content.Maps;

/// <summary>Something that a map can be made of, any number of times.</summary>
public interface IMapPiece
{
    string Name { get; }

    /// <summary>Does the slow work ahead of <see cref="Build"/>, on any thread.</summary>
    void Prepare();

    void Build(SceneObject root);
}
