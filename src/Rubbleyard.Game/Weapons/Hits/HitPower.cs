using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>What an attacker brings to each of its hits.</summary>
/// <param name="Strength">Decides how many fragments a voxel model loses.</param>
/// <param name="Duration">Seconds over which a limb is pushed.</param>
/// <param name="Force">The push on a limb.</param>
/// <param name="Damage">Health taken away.</param>
/// <param name="Level">The hardest material that it breaks.</param>
/// <param name="Radius">Metres around the hit within which fragments come loose.</param>
public readonly record struct HitPower(float Strength, float Duration, float Force, int Damage, MaterialLevel Level, float Radius)
{
    public HitPower Scaled(float factor) =>
        new(Strength * factor, Duration, Force * factor, (int)(Damage * factor), Level, Radius * factor);
}
