using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Building;

/// <summary>The blocks of one type that were placed since building mode began. They become one model.</summary>
public sealed class BuildModel(Template blockType)
{
    public const string Name = "CustomBuild";
    public const int VersionNumber = 200;

    private static readonly Vector4 EvenColor = new(1, 0, 0, 1);
    private static readonly Vector4 OddColor = new(0, 0, 1, 1);

    public Template buildBlock => blockType;

    /// <summary>In the order of placement.</summary>
    public List<Transform> transforms { get; } = [];

    public void AddTransform(Transform block) => transforms.Add(block);

    /// <summary>Moves the blocks under a hidden anchor at their box's corner of least X, least Y and greatest Z.</summary>
    public Transform GatherUnderAnchor(float blockSize)
    {
        var corner = new Vector3(
            transforms.GetTransformWithSmallestWorldPosition(Vector3.UnitX).Position.X - blockSize / 2,
            transforms.GetTransformWithSmallestWorldPosition(Vector3.UnitY).Position.Y - blockSize / 2,
            transforms.GetTransformWithSmallestWorldPosition(Vector3.UnitZ).Position.Z + blockSize / 2);
        Transform anchor = new SceneObject($"{buildBlock.Name} model anchor", active: false).Transform;
        anchor.Position = corner;
        foreach (Transform block in transforms)
        {
            // Switched off first, or physics would follow each block to its new parent.
            block.Object.SetActive(false);
            block.SetParent(anchor);
        }

        return anchor;
    }

    /// <summary>The gathered blocks as a model, one voxel each.</summary>
    public VoxDocument ToDocument(float blockSize)
    {
        var last = new Int3(
            CellOf(transforms.GetTransformWithLargestLocalPosition(Vector3.UnitX)).X,
            CellOf(transforms.GetTransformWithLargestLocalPosition(Vector3.UnitZ)).Y,
            CellOf(transforms.GetTransformWithLargestLocalPosition(Vector3.UnitY)).Z);
        VoxCell[] cells =
        [
            .. from block in transforms
               let cell = CellOf(block)
               orderby cell.X, cell.Y, cell.Z
               select new VoxCell(cell, block.LocalPosition, (cell.X + cell.Y + cell.Z) % 2 == 0 ? EvenColor : OddColor),
        ];
        return new(VersionNumber, [new VoxShape(last + Int3.One, cells) { Name = Name, Position = Vector3.UnitZ }]);

        // A block's centre is half a cell from every boundary, so no float error can tip it into a neighbour.
        Int3 CellOf(Transform block) =>
            Int3.Truncate(new Vector3(block.LocalPosition.X, -block.LocalPosition.Z, block.LocalPosition.Y) / blockSize);
    }
}
