namespace Rubbleyard.Voxels;

/// <summary>A cell's coordinates, or the size of a grid in cells.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static Int3 One => new(1, 1, 1);

    /// <summary>The number of cells in a grid of this size.</summary>
    public int Volume => X * Y * Z;

    public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Int3 operator *(Int3 a, int factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static implicit operator Vector3(Int3 a) => new(a.X, a.Y, a.Z);

    public static Int3 Truncate(Vector3 v) => new((int)v.X, (int)v.Y, (int)v.Z);

    public static Int3 Min(Int3 a, Int3 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Int3 Max(Int3 a, Int3 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>Whether a grid of this size has the cell.</summary>
    public bool Contains(Int3 cell) => (uint)cell.X < (uint)X && (uint)cell.Y < (uint)Y && (uint)cell.Z < (uint)Z;

    /// <summary>The cell's index in a grid of this size: x runs fastest, then y, then z.</summary>
    public int IndexOf(Int3 cell) => cell.X + (cell.Y + cell.Z * Y) * X;

    /// <summary>The cell that has this index in a grid of this size.</summary>
    public Int3 CellAt(int index)
    {
        var (row, x) = Math.DivRem(index, X);
        var (z, y) = Math.DivRem(row, Y);
        return new Int3(x, y, z);
    }

    public override string ToString() => $"({X}, {Y}, {Z})";
}
