/*
 * Sets up building mode for a test and supplies the helpers that place blocks and read back the
 * converted models. Cells are whole-number grid positions with sides of Edge; Centre turns a cell
 * into a world point and CellsOf goes the other way, from a model's voxels to cells.
 */
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Building.Overlay;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Building;

/// <summary>Starts each test in building mode.</summary>
public abstract class BuildingTest : SandboxTest
{
    protected const float Edge = 0.3f;

    protected BuildingTest()
    {
        ToggleBuilding();
        Host.Step();
    }

    protected static Placement Site => Placement.Instance;

    protected static List<Transform> Blocks => [.. Site.sessionModel.Values.SelectMany(group => group.transforms)];

    protected static List<VoxelObject> Models => Stage.FindAll<VoxelObject>().FindAll(model => model.customFragment is not null);

    protected static void ToggleBuilding() => MainCanvas.Instance.BuildingClick();

    /// <summary>
    /// Cell (1, 0, 5) has its centre at (0.45, 0.15, 1.65).
    /// </summary>
    protected static Vector3 Centre(Int3 cell) => ((Vector3)cell + new Vector3(0.5f)) * Edge;

    protected static void Stack(BlockData type, params IEnumerable<Int3> cells)
    {
        Site.SelectBlock(type.block);
        foreach (Int3 cell in cells)
        {
            // Starting from the centre keeps the point well away from cell borders when it is
            // snapped.
            Site.CreatBlock(Site.GetPlacePosition(Centre(cell)));
        }
    }

    /// <summary>The cells of the world that a model's voxels fill. It fails if one of them is off the grid.</summary>
    protected static HashSet<Int3> CellsOf(VoxelObject model)
    {
        var grid = new VoxelGrid(model.data);
        HashSet<Int3> cells = [];
        for (int index = grid.NextSolid(0); index >= 0; index = grid.NextSolid(index + 1))
        {
            Vector3 centre = model.meshFiler!.Transform.PointToWorld(grid.Size.CellAt(index));
            // Reverses Centre. Rounding would hide a voxel that lies off the grid, so the next
            // line compares the exact position too.
            var cell = Int3.Truncate(Vector3.Round(centre / Edge - new Vector3(0.5f)));
            Near.Equal(Centre(cell), centre);
            cells.Add(cell);
        }

        return cells;
    }
}
