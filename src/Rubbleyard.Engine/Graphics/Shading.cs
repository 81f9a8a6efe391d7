namespace Rubbleyard.Engine.Graphics;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    Lit,

    /// <summary>Lit, with every cell told from its neighbours. The mesh has its cell centres on whole numbers and Z up.</summary>
    Voxel,
    Unlit,
}
