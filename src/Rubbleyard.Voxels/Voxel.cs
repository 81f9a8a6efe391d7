namespace Rubbleyard.Voxels;

/// <summary>One grid cell, packed into 32 bits so that whole rows can be tested at once. The default is the empty cell.</summary>
public readonly record struct Voxel
{
    /// <summary>The sign bit, which a vector instruction gathers from many cells in one go.</summary>
    private const uint ActiveBit = 0x8000_0000;

    private readonly uint bits;

    public Voxel(byte r, byte g, byte b, bool active = true) => bits = (uint)(r | g << 8 | b << 16) | (active ? ActiveBit : 0);

    /// <summary>Takes a colour on the 0..255 scale: each channel is truncated and wraps round, and alpha is dropped.</summary>
    public Voxel(Vector4 color, bool active)
        : this((byte)(int)color.X, (byte)(int)color.Y, (byte)(int)color.Z, active)
    {
    }

    public Voxel(Voxel other) => bits = other.bits;

    public static Voxel Empty => default;

    /// <summary>Whether the cell is solid.</summary>
    public bool active => bits >= ActiveBit;

    /// <summary>The colour on the 0..1 scale, always opaque.</summary>
    public Vector4 color => new(R / 255f, G / 255f, B / 255f, 1);

    public byte R => (byte)bits;

    public byte G => (byte)(bits >> 8);

    public byte B => (byte)(bits >> 16);

    /// <summary>The opaque colour as four bytes, red in the lowest.</summary>
    public uint Rgba => bits | 0xFF00_0000;

    /// <summary>A solid cell of a colour written as 0xRRGGBB.</summary>
    public static Voxel FromHex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public override string ToString() => active ? $"#{R:X2}{G:X2}{B:X2}" : "empty";
}
