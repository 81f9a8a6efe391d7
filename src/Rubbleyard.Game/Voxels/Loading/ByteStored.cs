using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>The asset of a voxel model: a whole .vox file, and a fragment string for each model in it.</summary>
public sealed class ByteStored(byte[] bytes, params IReadOnlyList<string> fragments)
{
    private readonly Lazy<IntactModel[]> models =
        new(() => [.. VoxReader.Read(bytes).Models.Select(shape => new IntactModel(shape))]);

    public byte[] voxel_bytes => bytes;

    public IReadOnlyList<string> voxelFragments => fragments;

    /// <summary>The file's models, parsed once for all objects that use the asset. Any thread may ask.</summary>
    /// <exception cref="InvalidDataException">The bytes are no sound .vox file.</exception>
    public IReadOnlyList<IntactModel> Models => models.Value;

    /// <exception cref="FormatException">The asset has no string for that model.</exception>
    public string GetVoxelFragment(int index) =>
        index < fragments.Count ? fragments[index] : throw new FormatException("the asset has no fragment string for it");
}
