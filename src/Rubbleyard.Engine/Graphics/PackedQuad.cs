namespace Rubbleyard.Engine.Graphics;

/// <summary>
/// Reads a voxel mesh's quad from its word: the corner with the lowest coordinates in whole cells (x, y and z, eight bits
/// each from bit 0), the width and height less one (eight bits each from bit 24), the way the quad faces (three bits from
/// bit 40: twice the axis, plus one when it looks down the axis), eight bits from bit 43 for the renderer, and the colour's
/// place in the mesh's palette (thirteen bits from bit 51). A quad's width runs along the axis after the one it faces
/// across, and its height along the next. Cell (x, y, z) is centred on (x, y, z), so the corners lie on halves.
/// </summary>
public readonly record struct PackedQuad(ulong Word)
{
    public const int ColorShift = 51;

    public int Facing => (int)(Word >> 40) & 7;

    public int Axis => Facing >> 1;

    /// <summary>The unit vector that points away from the solid cell.</summary>
    public Vector3 Outward => Along(Axis, Facing % 2 == 0 ? 1 : -1);

    public int Width => ((int)(Word >> 24) & 255) + 1;

    public int Height => ((int)(Word >> 32) & 255) + 1;

    public int Color => (int)(Word >> ColorShift);

    public Vector3 BottomLeft => new Vector3((byte)Word, (byte)(Word >> 8), (byte)(Word >> 16)) - new Vector3(0.5f);

    public Vector3 TopLeft => BottomLeft + Along(Axis + 1, Width);

    public Vector3 BottomRight => BottomLeft + Along(Axis + 2, Height);

    public Vector3 TopRight => TopLeft + Along(Axis + 2, Height);

    /// <summary>A step along an axis, where 3 and 4 mean x and y again.</summary>
    private static Vector3 Along(int axis, float length) => (axis % 3) switch
    {
        0 => new(length, 0, 0),
        1 => new(0, length, 0),
        _ => new(0, 0, length),
    };
}
