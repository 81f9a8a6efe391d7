/*
 * Checks that a knockable table gives way to vehicles. The constructor builds a fresh table for
 * each test, and the tests send a car into it or set an excavator down inside it.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Tests.Game.Sandbox;

public sealed class KnockableTests : SandboxTest
{
    private static readonly Vector3 Place = new(0, 0, 20);

    public KnockableTests()
    {
        // Kept inactive until the mass and the Knockable are in place, so that the table wakes up
        // complete. At 0.1 metres a voxel, it is 2.5 metres wide and 2.6 high.
        var table = new SceneObject("Table", active: false) { Layer = Layers.Building };
        table.Transform.Position = Place;
        var model = new VoxelModel("Table", 0.1f, () => new VoxelCanvas(25, 26, 25)
            .Box(7, 0, 7, 17, 7, 17, Palette.White)
            .Box(12, 0, 12, 12, 25, 12, Palette.Silver)
            .Box(0, 21, 0, 24, 22, 24, Palette.Orange));
        var voxels = model.Building(table, MaterialLevel.plant, topplesBelow: 0.6f);
        voxels.totalMass = 40;
        table.Add(new Knockable(voxels));
        table.SetActive(true);
        Host.Play(0.3f);
    }

    /// <summary>
    /// At 12 metres per second the car could cover 8.4 metres, enough to pass through the table six
    /// metres away.
    /// </summary>
    [Fact]
    public void ACarSweepsATableAsideAndKeepsMostOfItsSpeed()
    {
        var car = RoadVehicles.Car.Create(Place + new Vector3(0, 0.05f, -6), Quaternion.Identity).Require<Body>();
        car.Velocity = Vector3.Forward * 12;
        Host.Play(0.7f);
        Assert.InRange(car.Velocity.Z, 6, 12);
    }

    [Fact]
    public void AVehicleSetDownInATableIsNotShotIntoTheSky()
    {
        var excavator = SiteVehicles.Excavator.Create(Place + new Vector3(0, 1, -1), Quaternion.Identity).Require<Body>();
        // PlayUntil gives false if the speed stays at or below 20 for the whole second.
        Assert.False(Host.PlayUntil(() => excavator.Velocity.Length() > 20, 1));
    }
}
