namespace Rubbleyard.Voxels.Painting;

/// <summary>What a shape is filled with: a 0xRRGGBB colour, <see cref="Air"/>, or a pattern.</summary>
public readonly struct Paint
{
    /// <summary>Carves: the cell becomes empty. It is also what an empty cell reads as.</summary>
    public const int Air = -1;

    /// <summary>Leaves the cell as it is, which makes holes in a pattern.</summary>
    public const int Keep = -2;

    private readonly int colour;
    private readonly Rule? rule;

    private Paint(int colour, Rule? rule)
    {
        this.colour = colour;
        this.rule = rule;
    }

    private delegate int Rule(int x, int y, int z, int present);

    public static implicit operator Paint(int colour) => new(colour, null);

    /// <summary>A pattern of your own, from the cell's coordinates.</summary>
    public static Paint Of(Func<int, int, int, Paint> pattern) =>
        new(0, (x, y, z, present) => pattern(x, y, z).At(x, y, z, present));

    /// <summary>Recolours what is already solid and adds nothing.</summary>
    public static Paint Over(Paint paint) => new(0, (x, y, z, present) => present == Air ? Keep : paint.At(x, y, z, present));

    /// <summary>Fills only what is still empty.</summary>
    public static Paint Behind(Paint paint) => new(0, (x, y, z, present) => present == Air ? paint.At(x, y, z, present) : Keep);

    /// <summary>Repaints only the cells of one colour.</summary>
    public static Paint Instead(int colour, Paint paint) =>
        new(0, (x, y, z, present) => present == colour ? paint.At(x, y, z, present) : Keep);

    internal int At(int x, int y, int z, int present) => rule is null ? colour : rule(x, y, z, present);
}
