namespace Rubbleyard.Voxels.Shapes;

/// <summary>A block of cells, from its lowest one.</summary>
public readonly record struct CellBox(Int3 Min, Int3 Size)
{
    /// <summary>Its middle in mesh coordinates, where a cell's coordinates are those of its centre.</summary>
    public Vector3 Center => Min + (Vector3)(Size - Int3.One) / 2;
}
