namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>One live particle: in the world, or in its emitter's axes if it follows that.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Turn;
    public Color Color;
    public float Size;
    public float Age;
    public float Life;
}
