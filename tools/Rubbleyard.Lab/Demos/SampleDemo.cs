using Rubbleyard.Game.Demos;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Demos;

/// <summary>Writes the sample voxel file, and says where.</summary>
public sealed class SampleDemo : Demo
{
    public override bool NeedsWindow => false;

    public override void Begin() => new SceneObject("Sample writer").Add<VoxelDataProcessor>();
}
