namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>The size of fragments made at run time, in cells. The larger they are, the fewer any hit releases.</summary>
public sealed class DestructionPreFragmentSettings
{
    public float fragSphereRadiusMin = 2;
    public float fragSphereRadiusMax = 5;
}
