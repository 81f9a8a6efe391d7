namespace Rubbleyard.Game.Sandbox.Tutorial;

/// <summary>Swells and shrinks its object, to draw the eye.</summary>
public sealed class Throb : Component
{
    private const float RadiansPerSecond = 6;

    public float Amount { get; init; } = 0.06f;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1 + Amount * MathF.Sin(Clock.RealNow * RadiansPerSecond));
}
