using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>
/// The search, on a worker, for the fragments of a model that are nearest to a point in the world, and the shapes of those that
/// lie within reach as the grid stood then. Meshing a street's worth of chips is what made a blast's frames long; here it is done
/// while the model waits its frame, and the release only cuts them out.
/// </summary>
internal sealed class FragmentBuilder : JobHolder<FragmentBuilder.Found>
{
    public FragmentBuilder(BuiltModel model, FragmentLayout frag, int _getCount, Vector3 targetPoint, float reach)
    {
        var (grid, gridToWorld) = (model.Grid.Copy(), model.Transform.Matrix);
        var search = new FragmentJob(frag, grid, gridToWorld, targetPoint, _getCount);
        Schedule(() => Shape(search.Execute(), frag, grid, Near(gridToWorld, targetPoint, reach)));
    }

    /// <summary>Fragment numbers as <see cref="FragmentJob.Execute"/> gives them, and a shape for each in reach.</summary>
    public sealed record Found(int[] Nearest, PieceShape?[] Shapes);

    /// <inheritdoc cref="FragmentJob.Execute"/>
    public Found GetFragments() => Complete();

    private static Func<Int3, bool> Near(Matrix4x4 gridToWorld, Vector3 point, float reach) =>
        corner => Vector3.DistanceSquared(Vector3.Transform(corner, gridToWorld), point) <= reach * reach;

    // The grid is the job's own copy, so cutting it disturbs nothing; it cuts each piece exactly as the model will if nothing
    // has changed meanwhile. The shapes go side by side: the large pieces near a great blast need a hull each, and the model
    // would wait for them all.
    private static Found Shape(int[] nearest, FragmentLayout frag, VoxelGrid grid, Func<Int3, bool> isNear)
    {
        var pieces = new VoxelPiece?[nearest.Length];
        for (var slot = 0; slot < nearest.Length && nearest[slot] >= 0; slot++)
        {
            var number = nearest[slot];
            pieces[slot] = isNear(frag.PositionOf(number)) ? grid.Cut(frag.IndicesOf(number)) : null;
        }

        var shapes = new PieceShape?[nearest.Length];
        Parallel.For(0, pieces.Length, slot => shapes[slot] = pieces[slot] is { } piece ? new PieceShape(piece) : null);
        return new Found(nearest, shapes);
    }
}
