using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The car: a wheeled vehicle and nothing more.</summary>
public sealed class VoxelCarInteraction : WheeledInteraction<CarControllerInterface>;
