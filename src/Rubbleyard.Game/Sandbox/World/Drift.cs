namespace Rubbleyard.Game.Sandbox.World;

/// <summary>Lets something that hangs in the air wander slowly around the place where it started.</summary>
public sealed class Drift : Component
{
    /// <summary>Radians a second along each axis. They share no beat, so the path never looks like a loop.</summary>
    private static readonly Vector3 Rates = new(0.11f, 0.29f, 0.07f);

    private Vector3 home;

    public float Reach { get; set; } = 1;

    protected override void OnStart() => home = Transform.LocalPosition;

    protected override void OnFrame() =>
        Transform.LocalPosition = home + Vector3.Sin(Rates * Clock.Now + home) * new Vector3(Reach, Reach / 3, Reach);
}
