/*
 * Puts the player one unit outside a random vehicle's bounds, on the +X side, and turns to its
 * centre, so that a tap in the middle of the screen lands on the vehicle.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Steps up to any vehicle, parked, spawned or wrecked, and taps it.</summary>
public sealed class BoardAction : SoakAction
{
    public override void Play(Driver player, SeededRandom random)
    {
        Bounds vehicle = Pick(Stage.FindAll<VehicleInteraction>(), random).Object.Require<Collider>().Bounds;
        player.StandAt(vehicle.Center + new Vector3(vehicle.HalfSize.X + 1, 0, 0));
        player.LookAt(vehicle.Center);
        player.Tap(Display.Centre);
    }
}
