namespace Rubbleyard.Engine.Scenes;

/// <summary>Something that references can outlive. Ask through <see cref="Liveness"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
