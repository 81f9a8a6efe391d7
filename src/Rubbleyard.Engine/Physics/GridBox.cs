namespace Rubbleyard.Engine.Physics;

/// <summary>A block of cells, from its lowest cell. A cell is one unit wide, with its centre on whole coordinates.</summary>
public readonly record struct GridBox(int X, int Y, int Z, int SizeX, int SizeY, int SizeZ)
{
    public Vector3 Min => new(X - 0.5f, Y - 0.5f, Z - 0.5f);

    public Vector3 Max => Min + new Vector3(SizeX, SizeY, SizeZ);
}
