namespace Rubbleyard.Voxels.Files;

/// <summary>A parsed .vox file, or one put together in memory. Its cells carry their colours, so it needs no palette.</summary>
public sealed record VoxDocument(int VersionNumber, IReadOnlyList<VoxShape> Models);
