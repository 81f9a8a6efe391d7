/*
 * Gives the models one set of colours as plain integers, which they import with using static and
 * pass straight to the painting calls. Being public constants, the values are compiled into the
 * assemblies that use them, so a change here takes effect only once those are rebuilt.
 */
namespace Rubbleyard.Content.Models;

/// <summary>The toy-box colours that the models share, as 0xRRGGBB.</summary>
public static class Palette
{
    public const int White = 0xF7F5EF;
    public const int Cream = 0xF6E7C1;
    public const int Silver = 0xCDD3DA;
    public const int Steel = 0x939DAA;
    public const int Slate = 0x5D6878;
    public const int Charcoal = 0x3A3F4B;
    public const int Black = 0x20222A;

    public const int Red = 0xE2463C;
    public const int Maroon = 0x9C2F35;
    public const int Orange = 0xF58A2E;
    /// <summary>
    /// Flora.Flower compares its petals with this value to choose a contrasting centre.
    /// </summary>
    public const int Yellow = 0xFBCF3B;
    public const int Gold = 0xE2A72E;
    public const int Lime = 0xA4D648;
    public const int Green = 0x4FAE4A;
    public const int Forest = 0x2E7D47;
    public const int Olive = 0x6F7D3C;
    public const int Teal = 0x2BB3A6;
    public const int Cyan = 0x5FE0F0;
    public const int Sky = 0x74BDF2;
    public const int Blue = 0x3879D9;
    public const int Navy = 0x2A3F78;
    public const int Purple = 0x8A5BD0;
    public const int Pink = 0xF58FB8;

    /// <summary>
    /// The three woods run from light to dark.
    /// </summary>
    public const int Pine = 0xDDB273;
    public const int Wood = 0xB07A45;
    public const int DarkWood = 0x74492B;
    public const int Brick = 0xC25B42;
    public const int Stone = 0xB9B4A8;
    public const int Sand = 0xE6CF98;
    public const int Soil = 0x8A5C3A;
    public const int Glass = 0xA9E2F5;

    // Each has a channel at its brightest, so they glow under a material that has lamps.
    public const int Lamp = 0xFFF0A0;
    /// <summary>
    /// Blue is the channel at 0xFF here. None of the colours above the lamp group reaches 0xFF in
    /// any channel.
    /// </summary>
    public const int Screen = 0x48BCFF;
    public const int Beacon = 0xFF4A3C;
    public const int Neon = 0x8CFF5A;
}
