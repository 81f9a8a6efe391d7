namespace Rubbleyard.Lab.Harness;

/// <summary>A key, button or finger that stays down until this is disposed.</summary>
public sealed class Held(Action release, Action<Vector2>? move = null) : IDisposable
{
    /// <summary>Moves the finger to a screen position. It arrives in the next frame.</summary>
    public void MoveTo(Vector2 position) => (move ?? throw new InvalidOperationException("A key can't be moved."))(position);

    public void Dispose() => release();
}
