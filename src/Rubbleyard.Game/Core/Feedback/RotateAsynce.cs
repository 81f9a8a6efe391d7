namespace Rubbleyard.Game.Core.Feedback;

/// <summary>Spins its object about its own forward axis, by a fixed angle each frame.</summary>
public sealed class RotateAsynce : Component
{
    private const float DegreesPerFrame = 10;

    protected override void OnLateFrame() => Transform.Turn(0, 0, DegreesPerFrame);
}
