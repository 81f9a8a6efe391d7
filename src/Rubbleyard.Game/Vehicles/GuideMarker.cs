using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Vehicles;

/// <summary>Keeps a marker bobbing straight above its parent, however that lies, with its face to the view.</summary>
public sealed class GuideMarker : Component
{
    public float height = 2;
    public float bob = 0.1f;

    protected override void OnLateFrame()
    {
        Vector3 position = Transform.Parent!.Position + Vector3.Up * (height + bob * MathF.Sin(Clock.Now * 3));
        Transform.SetPose(position, Quaternion.Facing((Camera.Main?.Transform.Position - position)?.Flat ?? Vector3.Forward));
    }
}
