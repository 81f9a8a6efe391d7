using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>
/// The pieces in one sensor's reach, with whether each overlaps it. Those of a collider of one piece, a chip say, are tested
/// side by side; a building's boxes wait to be tested in turn, since one of them inside a trigger is enough.
/// </summary>
internal sealed class SensedOverlaps : IRangeWork
{
    private readonly List<(Piece Own, Piece Other)> pairs = [];
    private bool?[] overlapping = [];

    public int Count => pairs.Count;

    /// <summary>Whether the sensor heeds another piece, were they to overlap. Any thread may ask.</summary>
    public static bool Wants(Collider sensor, Piece own, Piece other)
    {
        // Rubble fills a blast's reach, and the pieces' own copy of their layer turns most of it away cheaply.
        if (!Layers.Collide(own.Layer, other.Layer))
        {
            return false;
        }

        var isWanted = sensor.IsTrigger
            ? sensor.WantsTriggers || other.Owner.WantsTriggers
            : other.IsSolid && !other.Carrier.IsDynamic;
        return isWanted && other.Carrier != own.Carrier && PairFilter.Meet(sensor, other.Owner);
    }

    public (Piece Own, Piece Other, bool? Overlapping) this[int index] =>
        (pairs[index].Own, pairs[index].Other, overlapping[index]);

    public void Clear() => pairs.Clear();

    public void Add(Piece own, Piece other) => pairs.Add((own, other));

    /// <summary>Tests a range of the pairs; <see cref="Prepare"/> has made room for them.</summary>
    public void Do(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            var (own, other) = pairs[i];
            overlapping[i] = other.Owner.Pieces.Count == 1 ? own.Overlaps(other) : null;
        }
    }

    /// <summary>Makes room for the results before the work is split.</summary>
    public void Prepare()
    {
        if (overlapping.Length < pairs.Count)
        {
            overlapping = new bool?[pairs.Count * 2];
        }
    }
}
