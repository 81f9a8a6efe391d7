/*
 * Replaces the blocks placed in a building session with one VoxelObject per block type.
 * CaculateModel drops the blocks that are gone, and Convert gathers the rest of a group under an
 * anchor, turns them into a document, carves it into fragments and draws it. The session's groups
 * are then cleared.
 */
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Game.Building;

// Turning the placed blocks into destructible models.
public sealed partial class Placement
{
    private const float SmallestBite = 1;
    private const float LargestBite = 2;

    public Template voxelObjectPrefab = null!;

    /// <summary>Carves a document's models into random fragments. The text is empty if one of them can't be carved.</summary>
    public static string CalculateFragment(VoxDocument file)
    {
        var text = "";
        foreach (VoxShape shape in file.Models)
        {
            var grid = new VoxelGrid(VoxToVoxelData.GenerateVoxelData(shape));
            if (SphereDivision.Divide(grid, () => Dice.Range(SmallestBite, LargestBite)) is not { } fragments)
            {
                Log.Warning(SphereDivision.OverflowMessage);
                // One failure also discards the text of the shapes already carved.
                return "";
            }

            text += FragmentString.Format(fragments);
        }

        return text;
    }

    private void CaculateModel()
    {
        foreach (BuildModel group in sessionModel.Values)
        {
            // This must come before Convert, which reads the position of each transform left in
            // the list.
            group.transforms.RemoveAll(block => block.IsGone());
            if (group.transforms.Count > 0)
            {
                Convert(group);
            }
        }

        Cleanup();
    }

    private void Convert(BuildModel group)
    {
        Transform anchor = group.GatherUnderAnchor(blockSize);
        // Destroying the anchor here also removes the blocks of a group that is turned down below.
        // Its position and the blocks' local positions are still read afterwards, so this relies
        // on a destroyed object staying readable until the method ends.
        anchor.Object.Destroy();
        if (group.transforms.Count < 2)
        {
            Toast("The building must have more than one basic blocks.");
            return;
        }

        VoxDocument document = group.ToDocument(blockSize);
        var model = voxelObjectPrefab.Create(anchor.Position, Quaternion.Identity).Require<VoxelObject>();
        (model.pivotType, model.objectScale) = (PivotType.Min, blockSize);
        // Material and fragments, like the pivot and scale, are set before DrawVoxelFile, which
        // comes last.
        model.material = Block.MaterialOf(group.buildBlock);
        model.customFragment = CalculateFragment(document);
        model.DrawVoxelFile(document);
    }

    private void Cleanup()
    {
        currentModel = null;
        sessionModel.Clear();
    }
}
