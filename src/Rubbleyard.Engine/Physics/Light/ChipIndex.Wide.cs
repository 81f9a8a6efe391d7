using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

internal sealed partial class ChipIndex
{
    private WideScan? wide;

    /// <summary>
    /// Adds each chip that <paramref name="takes"/>, whose box meets <paramref name="box"/> and lies within the ball about
    /// <paramref name="centre"/>, reading every filed chip. A blast's reach spans more cells than there are chips, and the
    /// chips are read on the solver's threads when there are many.
    /// </summary>
    private void GatherWide(in JBoundingBox box, Vector3 centre, float radiusSquared, Func<Piece, bool> takes, List<Piece> found)
    {
        if (filed > 0 && !JBoundingBox.Disjoint(box, bounds))
        {
            (wide ??= new WideScan(this)).Gather(box, centre, radiusSquared, takes, found);
        }

        var visit = new InBall(centre, radiusSquared, takes, found);
        foreach (var chip in unfiled)
        {
            if (chip.ChipNumber >= 0 && !JBoundingBox.Disjoint(chip.WorldBoundingBox, box))
            {
                visit.Visit(chip, chip.WorldBoundingBox);
            }
        }
    }

    /// <summary>One read of every filed chip, split into shares that fill lists of their own, which are then taken in order.</summary>
    private sealed class WideScan(ChipIndex index) : IRangeWork
    {
        private const int ChipsWorthThreads = 8192;
        private const int ChipsPerShare = 2048;

        private readonly SideBySide sideBySide = new(ChipsWorthThreads, ChipsPerShare);
        private readonly List<List<Piece>> shares = [];
        private JBoundingBox box;
        private Vector3 centre;
        private float radiusSquared;
        private Func<Piece, bool> takes = null!;

        public void Gather(in JBoundingBox within, Vector3 middle, float reachSquared, Func<Piece, bool> filter, List<Piece> found)
        {
            (box, centre, radiusSquared, takes) = (within, middle, reachSquared, filter);
            var count = (index.filed + ChipsPerShare - 1) / ChipsPerShare;
            while (shares.Count < count)
            {
                shares.Add([]);
            }

            sideBySide.Run(this, index.filed);
            for (var i = 0; i < count; i++)
            {
                found.AddRange(shares[i]);
                shares[i].Clear();
            }
        }

        public void Do(int first, int end)
        {
            var visit = new InBall(centre, radiusSquared, takes, shares[first / ChipsPerShare]);
            for (var i = first; i < end; i++)
            {
                index.VisitEntry(i, box, ref visit);
            }
        }
    }
}
