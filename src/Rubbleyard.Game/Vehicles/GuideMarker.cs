namespace Rubbleyard.Game.Vehicles;

/// <summary>Keeps a marker bobbing and turning straight above its parent, however that lies.</summary>
public sealed class GuideMarker : Component
{
    public float height = 2;
    public float bob = 0.1f;
    public float degreesPerSecond = 90;

    protected override void OnLateFrame() => Transform.SetPose(
        Transform.Parent!.Position + Vector3.Up * (height + bob * MathF.Sin(Clock.Now * 3)),
        Quaternion.FromAngles(0, Clock.Now * degreesPerSecond % 360, 0));
}
