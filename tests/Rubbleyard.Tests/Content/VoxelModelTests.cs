/*
 * Paints a single voxel and checks that the scene views, collider, bounds, plain mesh and point
 * conversion agree on where it is.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Tests.Content;

public sealed class VoxelModelTests : EngineTest
{
    [Fact]
    public void Every_way_of_showing_a_model_has_it_as_painted_with_its_pivot_at_the_origin()
    {
        var model = new VoxelModel("Dot", 0.5f, () => new VoxelCanvas(4, 5, 6).Dot(3, 1, 4, 0xFF0000)) { Pivot = new(1, 0, 2) };
        var root = new SceneObject("Root");
        var building = model.Building(root);
        var shown = model.Show(root);
        Host.Step();

        // The voxel at (3, 1, 4) has its centre at (3.5, 1.5, 4.5); less the pivot (1, 0, 2) and
        // times the voxel size 0.5, that is (1.25, 0.75, 1.25).
        var expected = new Vector3(1.25f, 0.75f, 1.25f);
        Vector3[] centres =
        [
            CentreOf(shown), CentreOf(building.meshFiler!), building.ObjectCollider!.Bounds.Center,
            model.Bounds.Center, model.PlainMesh.Bounds.Center, model.PointAt(3.5f, 1.5f, 4.5f),
        ];
        Assert.All(centres, centre => Near.Equal(expected, centre));
        Assert.Empty(Host.Log.Warnings);
    }

    private static Vector3 CentreOf(MeshView view) => view.Transform.PointToWorld(view.Mesh!.Bounds.Center);
}
