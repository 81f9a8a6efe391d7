using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels.Meshing;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;
using Rubbleyard.Voxels.Shapes;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>What a loose piece looks like and collides as, in its own grid. Any thread may work one out.</summary>
internal sealed class PieceShape
{
    /// <summary>Up to this size a piece collides as a box. Boxes step far faster, and in rubble nobody can tell.</summary>
    private const int ChipVoxels = 64;

    private readonly Hull? hull;

    public PieceShape(VoxelPiece piece)
    {
        var grid = piece.ToGrid();
        Piece = piece;
        Mesh = MeshWorker.Build(new VoxelRenderJobSafe(grid));
        hull = grid.Count > ChipVoxels ? Hull.FromPoints(HullPoints.Of(grid)) : null;
    }

    public VoxelPiece Piece { get; }

    public Mesh Mesh { get; }

    /// <summary>Whether it collides as a box.</summary>
    public bool IsChip => hull is null;

    public Collider CreateCollider()
    {
        if (hull is not null)
        {
            return new HullCollider { Hull = hull };
        }

        // A box of the chip's own volume: its ragged corners stick out a little, and it doesn't seem to hover.
        var size = Mesh.Bounds.Size;
        var share = MathF.Cbrt(Piece.Indices.Length / (size.X * size.Y * size.Z));
        return new BoxCollider { Center = Mesh.Bounds.Center, Size = Vector3.Max(size * share, size - Vector3.One) };
    }
}
