namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// Where the open faces across one axis lie in a mesher's words: a bit for each cell, layer by layer along the axis, a row
/// of whole words for each cell along the axis after next, with bits along the next axis. Both ways that the faces can look
/// have a mask of this shape, the one after the other.
/// </summary>
internal readonly struct FaceMask
{
    public FaceMask(Int3 size, int axis, int offset)
    {
        Axis = axis;
        (Columns, Rows) = (size[(axis + 1) % 3], size[(axis + 2) % 3]);
        WordsPerRow = (Columns + 63) >> 6;
        LayerWords = Rows * WordsPerRow;
        Offset = offset;
        Length = size[axis] * LayerWords;
    }

    public int Axis { get; }

    public int Columns { get; }

    public int Rows { get; }

    public int WordsPerRow { get; }

    public int LayerWords { get; }

    /// <summary>Where the faces that look up the axis start; those that look down it follow them.</summary>
    public int Offset { get; }

    /// <summary>The words of one of the two masks.</summary>
    public int Length { get; }

    /// <summary>The first word of a row.</summary>
    /// <param name="down">Whether the faces look down the axis.</param>
    public int RowStart(bool down, int layer, int row) => Offset + (down ? Length : 0) + layer * LayerWords + row * WordsPerRow;
}
