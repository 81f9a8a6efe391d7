namespace Rubbleyard.Engine.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Name">What it is loaded by, besides its index.</param>
/// <param name="Build">Makes the scene's objects. They all wake together, in order, once it returns.</param>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Slow work that touches no scene, such as painting models. It runs on workers before the build.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
