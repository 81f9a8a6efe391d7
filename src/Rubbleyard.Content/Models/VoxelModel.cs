using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models;

/// <summary>
/// A painted model. On first use, from any thread, it is written to .vox bytes with a fragment string (or found in the data
/// folder's cache), and from then on it is loaded like any model file. It stands on an object as it was painted: X right, Y up, Z forward, its pivot at the origin.
/// <see cref="VoxelModelUses"/> has the ways to put one there.
/// </summary>
public sealed class VoxelModel
{
    private readonly Lazy<ByteStored> asset;
    private readonly Lazy<Mesh> plainMesh;

    /// <param name="name">The name of the objects that show it.</param>
    /// <param name="voxelSize">The side of one voxel, in metres.</param>
    /// <param name="paint">Runs once.</param>
    public VoxelModel(string name, float voxelSize, Func<VoxelCanvas> paint)
    {
        Name = name;
        VoxelSize = voxelSize;
        asset = new(() => PaintedAssets.Store(paint().ToGrid(), ShardSize));
        plainMesh = new(BakePlainMesh);
    }

    public string Name { get; }

    public float VoxelSize { get; }

    /// <summary>The pivot as shares of the canvas's width, height and depth. By default the middle of its underside.</summary>
    public Vector3 Anchor { get; init; } = new(0.5f, 0, 0.5f);

    /// <summary>The pivot in cells, in place of <see cref="Anchor"/>. Cell 0 reaches from 0 to 1 on each axis.</summary>
    public Vector3? Pivot { get; init; }

    /// <summary>About how many voxels a fragment is across.</summary>
    public float ShardSize { get; init; } = 3;

    public ByteStored Asset => asset.Value;

    /// <summary>The canvas's width, height and depth in cells.</summary>
    public Int3 Cells => new(Intact.Grid.Size.X, Intact.Grid.Size.Z, Intact.Grid.Size.Y);

    public int VoxelCount => Intact.Grid.Count;

    /// <summary>The box round the voxels, in metres from the pivot.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(MeshToObject);

    /// <summary>The mesh that undamaged copies share, in the file's axes, for <see cref="Material.Voxel"/>.</summary>
    public Mesh Mesh => Intact.Mesh;

    /// <summary>Stands <see cref="Mesh"/> upright, in metres from the pivot.</summary>
    public Matrix4x4 MeshToObject => Matrix4x4.CreateTranslation(-MeshPivot)
        * Matrix4x4.CreateFromQuaternion(ModelAxes.Upright) * Matrix4x4.CreateScale(VoxelSize);

    /// <summary>The mesh with <see cref="MeshToObject"/> baked in, for <see cref="Material.Plain"/>.</summary>
    public Mesh PlainMesh => plainMesh.Value;

    /// <summary>The pivot in the coordinates of <see cref="Mesh"/>.</summary>
    internal Vector3 MeshPivot => new Vector3(CellPivot.X, Cells.Z - CellPivot.Z, CellPivot.Y) - new Vector3(0.5f);

    private Vector3 CellPivot => Pivot ?? Anchor * Cells;

    private IntactModel Intact => Asset.Models[0];

    /// <summary>A point of the canvas, in cells like <see cref="Pivot"/>, as metres from the pivot: for a muzzle.</summary>
    public Vector3 PointAt(float x, float y, float z) => (new Vector3(x, y, z) - CellPivot) * VoxelSize;

    /// <summary>Does all the slow work ahead of use. List it among a scene's preparations.</summary>
    public void Prepare()
    {
        Intact.LayoutOf(Asset.GetVoxelFragment(0));
        _ = Mesh;
    }

    public override string ToString() => Name;


    private Mesh BakePlainMesh()
    {
        var toObject = MeshToObject;
        return new Mesh(Array.ConvertAll(Mesh.Positions, position => Vector3.Transform(position, toObject)), Mesh.Indices)
        {
            Name = Name,
            Normals = Array.ConvertAll(Mesh.Normals, normal => ModelAxes.Upright * normal),
            Colors = Mesh.Colors,
            Uvs = Mesh.Uvs,
        };
    }
}
