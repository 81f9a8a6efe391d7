namespace Rubbleyard.Voxels.Fragments;

/// <summary>Points on a cubic lattice over a grid, each nudged by an amount that depends only on its number.</summary>
internal sealed class SiteLattice
{
    private const float Jitter = 0.75f;

    private readonly float pitch;
    private readonly Int3 counts;
    private readonly Vector3[] sites;

    public SiteLattice(Int3 gridSize, float pitch)
    {
        this.pitch = MathF.Max(pitch, 1);
        counts = Int3.Truncate((Vector3)gridSize / this.pitch) + Int3.One * 2;
        sites = new Vector3[counts.Volume];
        for (var i = 0; i < sites.Length; i++)
        {
            sites[i] = (counts.CellAt(i) + Nudge((uint)i) * Jitter) * this.pitch;
        }
    }

    /// <summary>The number of the nearest of the eight sites around a cell.</summary>
    public int Nearest(Int3 cell)
    {
        var low = Int3.Truncate((Vector3)cell / pitch);
        var (nearest, least) = (0, float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var site = counts.IndexOf(low + new Int3(corner & 1, corner >> 1 & 1, corner >> 2));
            var distance = Vector3.DistanceSquared(sites[site], cell);
            if (distance < least)
            {
                (nearest, least) = (site, distance);
            }
        }

        return nearest;
    }

    private static Vector3 Nudge(uint number)
    {
        var hash = (number + 1) * 0x9E3779B1;
        hash = (hash ^ hash >> 15) * 0x85EBCA77;
        hash ^= hash >> 13;
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 1023 - new Vector3(0.5f);
    }
}
