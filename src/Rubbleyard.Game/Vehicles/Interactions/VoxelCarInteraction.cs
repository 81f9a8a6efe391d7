using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The car: a wheeled vehicle, and the one whose guide shows before it has ever been driven.</summary>
public sealed class VoxelCarInteraction : WheeledInteraction<CarControllerInterface>
{
    protected override bool ShowsGuideAtStart => true;
}
