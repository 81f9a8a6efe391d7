/*
 * Mixes colours channel by channel, with darker and lighter as mixes toward black and white.
 */
namespace Rubbleyard.Voxels.Painting;

/// <summary>Derives one 0xRRGGBB colour from others.</summary>
public static class Shade
{
    public static int Darker(int colour, float amount = 0.2f) => Mix(colour, 0x000000, amount);

    public static int Lighter(int colour, float amount = 0.2f) => Mix(colour, 0xFFFFFF, amount);

    public static int Mix(int from, int to, float amount)
    {
        return Channel(16) | Channel(8) | Channel(0);

        // An amount from 0 to 1 keeps each channel within its eight bits.
        int Channel(int shift) => (int)MathF.Round(float.Lerp((from >> shift) & 255, (to >> shift) & 255, amount)) << shift;
    }
}
