namespace Rubbleyard.Engine.Navigation;

/// <summary>How an area is divided into square columns, seen from above.</summary>
internal readonly record struct CellLayout(Vector2 Origin, int Width, int Depth)
{
    public const float CellSize = 0.25f;

    public int Count => Width * Depth;

    public static CellLayout Over(Bounds area) => area.IsEmpty
        ? default
        : new(new(area.Min.X, area.Min.Z), (int)(area.Size.X / CellSize) + 1, (int)(area.Size.Z / CellSize) + 1);

    /// <summary>A point in cell units, in which the cell (x, z) reaches from x to x + 1.</summary>
    public Vector2 ToCells(Vector3 point) => (new Vector2(point.X, point.Z) - Origin) / CellSize;

    public Vector3 Centre(int x, int z, float height) =>
        new(Origin.X + (x + 0.5f) * CellSize, height, Origin.Y + (z + 0.5f) * CellSize);

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int Index(int x, int z) => x + z * Width;
}
