using Rubbleyard.Content.Models;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>A pair of simulated wheels, in metres from the vehicle's origin.</summary>
/// <param name="Wheel">The model drawn at each of the two.</param>
internal sealed record Axle(float Z, float HalfTrack, float Radius, VoxelModel? Wheel = null)
{
    /// <summary>One model drawn between the two instead: a motorbike's wheel or a roller's drum.</summary>
    public VoxelModel? Middle { get; init; }

    public float Frequency { get; init; } = 1.7f;

    public float Leverage { get; init; } = 0.45f;
}
