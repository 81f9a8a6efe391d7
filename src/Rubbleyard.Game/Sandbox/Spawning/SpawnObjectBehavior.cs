namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>Marks an object that a finger can hold and drag. It sits on the root or beside a collider.</summary>
public class SpawnObjectBehavior : Component
{
    /// <summary>A hold has begun.</summary>
    public virtual void OnSelected() { }

    /// <summary>The finger has let go.</summary>
    public virtual void OnUnSlected() { }
}
