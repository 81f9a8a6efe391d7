namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>How a remesh is divided among workers: by axis, not at all, or by slice.</summary>
public enum GenerationType
{
    Normal,
    Safe,
    Fast,
}
