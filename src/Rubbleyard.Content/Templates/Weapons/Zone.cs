using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The figures of a lasting danger zone, which hits whatever touches it once in each period.</summary>
public sealed record Zone(float Radius, float Strength, int Damage, float Period)
{
    /// <summary>The radius within which something counts as touching it.</summary>
    public float Touch { get; init; } = Radius * 0.8f;

    public bool BlastsAtOnce { get; init; }

    public MaterialLevel Level { get; init; } = MaterialLevel.extrame;
}
