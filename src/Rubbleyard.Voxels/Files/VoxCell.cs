namespace Rubbleyard.Voxels.Files;

/// <summary>One voxel of a <see cref="VoxShape"/>: whole-number coordinates in it, and a colour on the 0..255 scale.</summary>
public readonly record struct VoxCell(Vector3 Position, Vector3 GlobalPosition, Vector4 Color);
