using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Vehicles;

/// <summary>
/// Makes a track seem to run, by showing its links one voxel further on each time that a wheel has rolled as far.
/// </summary>
public sealed class TrackBelt : Component
{
    public WheelCollider wheel = null!;
    public MeshView view = null!;
    public Mesh[] frames = [];
    public float metresPerFrame = 0.1f;

    protected override void OnFrame() =>
        view.Mesh = frames[(int)Scalar.Wrap(wheel.Rolled / metresPerFrame, frames.Length) % frames.Length];
}
