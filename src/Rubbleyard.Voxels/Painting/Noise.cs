/*
 * Hashes whole coordinates and a seed into a value, and blends the eight values around a point for
 * fractional ones.
 */
namespace Rubbleyard.Voxels.Painting;

/// <summary>Repeatable noise in [0, 1): a painting comes out the same on every run and thread.</summary>
public static class Noise
{
    public static float At(int x, int y = 0, int z = 0, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + (uint)(seed + 1) * 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        // Keeps the hash's top 24 bits, which a float holds exactly, so the result stays below 1.
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Blends between the values at whole coordinates.</summary>
    public static float Smooth(float x, float y, float z, int seed = 0)
    {
        var (cellX, towardX) = Split(x);
        var (cellY, towardY) = Split(y);
        var (cellZ, towardZ) = Split(z);
        return float.Lerp(Plane(cellZ), Plane(cellZ + 1), towardZ);

        float Plane(int atZ) => float.Lerp(Row(cellY, atZ), Row(cellY + 1, atZ), towardY);

        float Row(int atY, int atZ) => float.Lerp(At(cellX, atY, atZ, seed), At(cellX + 1, atY, atZ, seed), towardX);
    }

    private static (int Cell, float Toward) Split(float coordinate)
    {
        // Rounds down below zero too: -0.25 gives cell -1 and rest 0.75.
        float cell = MathF.Floor(coordinate);
        float rest = coordinate - cell;
        // The curve is flat at both ends, so neighbouring cells join without a crease; 0.25
        // becomes 0.15625.
        return ((int)cell, rest * rest * (3 - 2 * rest));
    }
}
