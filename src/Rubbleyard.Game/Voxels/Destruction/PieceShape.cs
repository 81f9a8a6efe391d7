using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels.Meshing;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;
using Rubbleyard.Voxels.Shapes;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>What a loose piece looks like and collides as, in its own grid. Any thread may work one out.</summary>
/// <param name="Piece">Its cells.</param>
/// <param name="Mesh">Its faces.</param>
/// <param name="Hull">Null for a piece that a box fits well enough: boxes step three times faster.</param>
internal sealed record PieceShape(VoxelPiece Piece, Mesh Mesh, Hull? Hull)
{
    private const int ChipVoxels = 6;

    public static PieceShape Of(VoxelPiece piece)
    {
        var grid = piece.ToGrid();
        var isBoxy = grid.Count <= ChipVoxels || grid.Count == (piece.Max - piece.Min + Int3.One).Volume;
        var hull = isBoxy ? null : Hull.FromPoints(HullPoints.Of(grid));
        return new PieceShape(piece, MeshBuilder.Build(new VoxelRenderJobSafe(grid)), hull);
    }

    public Collider CreateCollider() =>
        Hull is null ? new BoxCollider { Center = Mesh.Bounds.Center, Size = Mesh.Bounds.Size } : new HullCollider { Hull = Hull };
}
