namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// A rectangle of equal faces across one axis. Its width runs along the next axis and its height along the one after.
/// The centre of cell (x, y, z) is at (x, y, z), so its corners lie on halves.
/// </summary>
/// <param name="bottomLeft">The corner with the lowest coordinates.</param>
/// <param name="Width">In cells.</param>
/// <param name="Height">In cells.</param>
/// <param name="Axis">0, 1 or 2 for x, y or z.</param>
/// <param name="normal">The side of the face on which the solid cell lies: -1 or +1 along the axis.</param>
/// <param name="Voxel">The solid cell, for its colour.</param>
public readonly record struct MeshQuad(Vector3 bottomLeft, short Width, short Height, byte Axis, sbyte normal, Voxel Voxel)
{
    public Vector3 topLeft => bottomLeft + Along(Axis + 1, Width);

    public Vector3 bottomRight => bottomLeft + Along(Axis + 2, Height);

    public Vector3 topRight => topLeft + Along(Axis + 2, Height);

    /// <summary>The unit vector that points away from the solid cell.</summary>
    public Vector3 Outward => Along(Axis, -normal);

    public int Area => Width * Height;

    /// <summary>A quad as the mesher keeps it.</summary>
    internal static MeshQuad Of(ulong word, uint rgba, QuadWord layout)
    {
        var facing = layout.Facing(word);
        var corner = new Vector3(layout.Corner(word, 0), layout.Corner(word, 1), layout.Corner(word, 2));
        var voxel = new Voxel((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16));
        var (width, height) = ((short)layout.Width(word), (short)layout.Height(word));
        return new MeshQuad(corner - new Vector3(0.5f), width, height, (byte)(facing / 2), (sbyte)(facing % 2 == 0 ? -1 : 1), voxel);
    }

    private static ReadOnlySpan<float> Units => [1, 0, 0, 0, 1, 0, 0, 0, 1, 1, 0, 0, 0, 1, 0];

    /// <summary>A step along an axis, where 3 and 4 mean x and y again.</summary>
    internal static Vector3 Along(int axis, float length) => Vector3.Create(Units.Slice(3 * axis, 3)) * length;
}
