using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Engine.Cameras;

/// <summary>
/// Puts the camera on its object where the live <see cref="VirtualCamera"/> is, gliding over when that changes.
/// </summary>
public sealed class CameraDirector : Component
{
    // A blend is the old view's offset from the new camera, shrinking to nothing. So the new camera answers the player at
    // once, the old one may be destroyed at any time, and a blend can begin in the middle of another.
    private CameraPose offset = new(Vector3.Zero, Quaternion.Identity, 0);
    private float blendLeft;

    public float BlendSeconds { get; set; } = 0.5f;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendLeft > 0;

    private Camera Camera => field ??= Object.Require<Camera>();

    internal static void DirectAll()
    {
        foreach (CameraDirector director in Roster<CameraDirector>.Shared)
        {
            director.Direct();
        }
    }

    protected override void OnEnable() => Roster<CameraDirector>.Shared.Add(this);

    protected override void OnDisable() => Roster<CameraDirector>.Shared.Remove(this);

    private static VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (VirtualCamera candidate in Roster<VirtualCamera>.Shared)
        {
            best = best is null || candidate.Priority >= best.Priority ? candidate : best;
        }

        return best;
    }

    private void Direct()
    {
        if (Choose() is not { } chosen)
        {
            return;
        }

        CameraPose goal = chosen.Track();
        if (Live is not null && chosen != Live)
        {
            BeginBlend(goal);
        }

        Live = chosen;
        blendLeft = MathF.Max(0, blendLeft - Clock.Delta);
        float share = IsBlending ? Scalar.SmoothStep(blendLeft / BlendSeconds) : 0;
        Quaternion turn = Quaternion.Mix(Quaternion.Identity, offset.Rotation, share);
        Transform.SetPose(goal.Position + offset.Position * share, goal.Rotation * turn);
        Camera.FieldOfView = goal.FieldOfView + offset.FieldOfView * share;
    }

    private void BeginBlend(CameraPose goal)
    {
        offset = new CameraPose(
            Transform.Position - goal.Position,
            goal.Rotation.Inverted * Transform.Rotation,
            Camera.FieldOfView - goal.FieldOfView);
        blendLeft = BlendSeconds;
    }
}
