using Rubbleyard.Game.Demos;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels;

namespace Rubbleyard.Lab.Demos;

/// <summary>The scene of <c>./lab inspect</c>: one file's models, a metre to the voxel, seen from all round.</summary>
public sealed class ModelViewer
{
    private readonly ByteStored asset;
    private readonly Int3 size;

    /// <exception cref="InvalidDataException">The bytes are no sound .vox file.</exception>
    public ModelViewer(byte[] file)
    {
        asset = new ByteStored(file);
        size = asset.Models.Aggregate(Int3.One, (largest, model) => Int3.Max(largest, model.Grid.Size));
    }

    public void Begin()
    {
        new SceneObject("Inspector").Add(new Build { byteStored = asset });
        var extent = new Vector3(size.X, size.Z, -size.Y);
        Turntable.Circle(extent / 2 + new Vector3(-1, 0, 1), extent.Length() * 1.1f);
    }
}
