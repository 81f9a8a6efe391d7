namespace Rubbleyard.Engine.Cameras;

/// <summary>
/// A point of view that draws nothing itself. The <see cref="CameraDirector"/> shows the one of highest priority.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Among equals the newest camera wins.</summary>
    public int Priority { get; set; }

    /// <summary>The camera takes this pose, or hangs behind it on its <see cref="Boom"/>.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The camera turns to this, unless it is what the camera follows.</summary>
    public Transform? LookAt { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>Makes it a chase camera. Without one it sits exactly on what it follows.</summary>
    public CameraBoom? Boom { get; set; }

    /// <summary>Moves to where its targets put it. It stays where it was once they are gone.</summary>
    internal CameraPose Track()
    {
        if (Follow.IsAlive())
        {
            Transform.SetPose(Boom?.Place(Follow) ?? Follow.Position, Follow.Rotation);
        }

        if (LookAt.IsAlive() && LookAt != Follow)
        {
            Transform.Face(LookAt.Position);
        }

        return new CameraPose(Transform.Position, Transform.Rotation, FieldOfView);
    }

    protected override void OnEnable() => Roster<VirtualCamera>.Shared.Add(this);

    protected override void OnDisable() => Roster<VirtualCamera>.Shared.Remove(this);
}
