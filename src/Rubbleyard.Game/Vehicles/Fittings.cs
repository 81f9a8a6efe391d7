using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Vehicles;

/// <summary>Passes the hits on a vehicle's body on to its wheels, turret, arm and rotors, which have no collider.</summary>
public sealed class Fittings : Component
{
    /// <summary>A vehicle that still runs keeps about this share of each, so that it never drives on a missing wheel.</summary>
    private const float WorkingShare = 0.7f;

    public List<VoxelObject> parts = [];

    private VehicleInteraction vehicle = null!;

    protected override void OnStart()
    {
        vehicle = Object.Require<VehicleInteraction>();
        vehicle.mainVoxelObject.onDestructionPercentage += PassOn;
    }

    private void PassOn(Vector3 point, float strength, float remaining)
    {
        var body = vehicle.mainVoxelObject;
        foreach (var part in parts)
        {
            if (remaining <= vehicle.destroyThreshold || part.GetVoxelCount() > part.initialVoxelCount * WorkingShare)
            {
                part.AddDestruction(strength, point, body.last_normal, body.destructionGS.maxVoxelDistance);
            }
        }
    }
}
