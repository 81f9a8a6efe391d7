namespace Rubbleyard.Voxels.Files;

/// <summary>One model of a <see cref="VoxDocument"/>: a size in whole cells and the list of its solid ones.</summary>
public sealed record VoxShape(Vector3 Size, IReadOnlyList<VoxCell> Voxels)
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public Vector3 Position { get; init; }

    public bool IsCopy { get; init; }
}
