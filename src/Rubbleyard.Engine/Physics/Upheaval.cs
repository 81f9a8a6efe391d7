namespace Rubbleyard.Engine.Physics;

/// <summary>A rough count, by layer, of how much the solid shapes have changed, for whoever keeps a map of them.</summary>
internal sealed class Upheaval
{
    /// <summary>What a whole shape counts that comes, goes or is moved. One box of a grid counts 1.</summary>
    public const int WholeShape = 24;

    private readonly long[] counts = new long[32];

    public void Note(Collider collider, int pieces) =>
        counts[collider.Object.Layer] += collider is GridCollider && !collider.Carrier!.IsDynamic ? pieces : WholeShape;

    public long TotalOn(LayerSet layers)
    {
        long total = 0;
        for (int layer = 0; layer < counts.Length; layer++)
        {
            total += layers.Has(layer) ? counts[layer] : 0;
        }

        return total;
    }
}
