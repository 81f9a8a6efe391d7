/*
 * Describes a box by its two extreme corners and offers immutable operations for growing, testing
 * and transforming it. Edges count as inside, so boxes that merely touch overlap.
 */
namespace Rubbleyard.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: including a point gives just that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// Checking X is enough for Empty, which is inverted on all three axes.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Works on Empty without a special case, because any ordinary point replaces both extreme
    /// corners.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// A point inside the box comes back unchanged.
    /// </summary>
    public Vector3 NearestTo(Vector3 point) => Vector3.Min(Max, Vector3.Max(Min, point));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box that holds this one after it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 half = HalfSize;
        // Absolute values add up each axis's greatest reach. Half sizes (2, 1, 1) turned 90
        // degrees about Z become (1, 2, 1).
        Vector3 reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        // Around expects a full size, hence the doubling.
        return Around(Vector3.Transform(Center, matrix), reach * 2);
    }
}
