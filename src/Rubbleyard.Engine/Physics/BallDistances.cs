using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// How far each of many pieces lies from a point, worked out side by side. A blast's gust reaches thousands of chips, and
/// finding the nearest point of each took longer than the rest of the search.
/// </summary>
internal sealed class BallDistances : IRangeWork
{
    private const int PiecesWorthThreads = 1024;
    private const int PiecesPerTask = 256;

    private readonly SideBySide sideBySide = new(PiecesWorthThreads, PiecesPerTask);
    private List<Piece> pieces = [];
    private float[] distances = [];
    private Vector3 centre;

    /// <summary>The distances from <paramref name="point"/> to the pieces, in their order; valid until the next call.</summary>
    public ReadOnlySpan<float> From(Vector3 point, List<Piece> of)
    {
        (centre, pieces) = (point, of);
        if (distances.Length < of.Count)
        {
            distances = new float[of.Count * 2];
        }

        sideBySide.Run(this, of.Count);
        return distances.AsSpan(0, of.Count);
    }

    public void Do(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            distances[i] = Vector3.Distance(pieces[i].ClosestWorldPoint(centre), centre);
        }
    }
}
