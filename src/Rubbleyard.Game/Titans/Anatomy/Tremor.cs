namespace Rubbleyard.Game.Titans.Anatomy;

/// <summary>Shakes its object up and down after a jolt. On a camera's pivot, it makes the ground seem to quake.</summary>
public sealed class Tremor : Component
{
    private const float Hertz = 5;
    private const float FadeSeconds = 0.16f;

    private Vector3 rest;
    private float depth;
    private float seconds;

    public void Jolt(float metres) => (depth, seconds) = (metres, 0);

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        float swing = MathF.Sin(MathF.Tau * Hertz * seconds) * MathF.Exp(-seconds / FadeSeconds);
        Transform.LocalPosition = rest + Vector3.Down * depth * swing;
    }
}
