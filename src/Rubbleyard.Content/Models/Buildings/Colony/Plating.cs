/*
 * Holds the paints and colours that the colony's models share, with two fittings, Airlock and
 * Aerial, that Utilities chains onto the canvases it draws.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Colony;

/// <summary>The look that the colony's buildings share.</summary>
internal static class Plating
{
    public const int Hull = 0xEEF1F6;
    public const int Lining = 0xFBE9C8;

    public static Paint Panels { get; } = Pattern.Bricks(Hull, 0xD5DCE8, 10, 5, 0.35f);

    public static Paint Deck { get; } = Pattern.Checks(5, 0x6FA3C9, 0x86B5D6);

    public static Paint Hazard { get; } = Pattern.Diagonals(3, Yellow, Charcoal);

    public static Paint Treads { get; } = Pattern.Stripes(Axis.Y, 1, Steel, Silver);

    extension(VoxelCanvas canvas)
    {
        /// <summary>An entrance tunnel in the middle of the near side, from depth z0 to z1.</summary>
        public VoxelCanvas Airlock(int z0, int z1, int accent)
        {
            // Centres an opening of 8 cells: on a canvas 40 wide, x is 16 and the opening runs
            // from 16 to 23. The carving follows the solid tunnel, starts at y 1 to spare the
            // floor and goes two cells beyond z1 to break through the building's wall.
            int x = canvas.Width / 2 - 4;
            return canvas.RoundBox(x - 3, -4, z0 + 1, x + 10, 15, z1, Silver, 2)
                .Box(x - 2, 0, z0, x + 9, 14, z0 + 1, accent)
                .Box(x, 0, z0, x + 7, 0, z1, Slate)
                .Carve(x, 1, z0, x + 7, 12, z1 + 2)
                .Box(x + 2, 14, z0, x + 5, 14, z0, Lamp);
        }

        public VoxelCanvas Aerial(int x, int y, int z, int height) =>
            canvas.Box(x, y, z, x, y + height, z, Steel)
                .Box(x, y, z, x + 1, y + height / 2, z + 1, Slate)
                .Dot(x, y + height + 1, z, Beacon);
    }
}
