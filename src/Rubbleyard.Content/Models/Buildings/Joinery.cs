/*
 * Sets doors and windows into walls that are already drawn, and fixes lamps, awnings and railings
 * to them. Openings reach through two layers, z and z + 1, which is how Storey builds a wall; what
 * sticks out goes to z - 1 or z - 2. A frame is painted as a solid block and then carved, so the
 * order within a chain matters.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings;

/// <summary>What is set into a wall, seen from outside: x and y give the bottom left of the opening, z the wall's face.</summary>
internal static class Joinery
{
    public const int DoorWidth = 8;
    public const int DoorHeight = 12;

    extension(VoxelCanvas canvas)
    {
        // The frame lies outside the given opening: a door 8 wide at x 20 leaves 20 to 27 free,
        // with jambs at 19 and 28. The sill takes y - 1, so y is the first free cell above the
        // floor.
        public VoxelCanvas Doorway(int x, int y, int z, Paint frame, int width = DoorWidth, int height = DoorHeight) =>
            canvas.Box(x - 1, y, z - 1, x + width, y + height, z + 1, frame)
                .Carve(x, y, z - 1, x + width - 1, y + height - 1, z + 1)
                .Box(x - 1, y - 1, z - 1, x + width, y - 1, z + 1, Stone);

        public VoxelCanvas Window(int x, int y, int z, int width, int height, Paint frame, int glass = Glass)
        {
            // Both are the last cells inside the opening. The pane goes into the inner layer only,
            // which sets it one cell back from the wall's face.
            var (right, top) = (x + width - 1, y + height - 1);
            return canvas.Box(x - 1, y - 1, z, right + 1, top + 1, z + 1, frame)
                .Box(x - 1, y - 1, z - 1, right + 1, y - 1, z, frame)
                .Carve(x, y, z, right, top, z)
                .Box(x, y, z + 1, right, top, z + 1, glass)
                .Box(x + width / 2, y, z, x + width / 2, top, z + 1, frame);
        }

        /// <summary>A window of 5 by 6 cells between shutters, above a box of flowers.</summary>
        public VoxelCanvas CottageWindow(int x, int y, int z, Paint shutters, int flowers) =>
            canvas.Window(x, y, z, 5, 6, White)
                .Box(x - 3, y, z - 1, x - 2, y + 5, z - 1, shutters)
                .Box(x + 6, y, z - 1, x + 7, y + 5, z - 1, shutters)
                .Box(x - 1, y - 2, z - 2, x + 5, y - 1, z - 1, DarkWood)
                .Box(x - 1, y, z - 2, x + 5, y, z - 2, Pattern.Stripes(Axis.X, 1, flowers, Green));

        /// <summary>A striped canopy that slopes out from the wall.</summary>
        public VoxelCanvas Awning(int x0, int x1, int y, int z, int reach, int colour)
        {
            // Counts from x0, so the first two columns have the colour wherever the awning starts.
            var cloth = Paint.Of((x, _, _) => (x - x0) / 2 % 2 == 0 ? colour : White);
            for (int step = 0; step < reach; step++)
            {
                // Drops one cell for every two of reach: y at step 0, y - 1 at step 2, y - 2 at
                // step 4.
                canvas.Box(x0, y - step / 2, z - 1 - step, x1, y - (step + 1) / 2, z - 1 - step, cloth);
            }

            return canvas;
        }

        public VoxelCanvas WallLamp(int x, int y, int z) =>
            canvas.Box(x, y + 2, z - 2, x, y + 2, z - 1, Charcoal)
                .Box(x, y, z - 2, x, y + 1, z - 2, Lamp);

        /// <summary>A handrail a metre high that runs left to right.</summary>
        public VoxelCanvas Railing(int x0, int x1, int y, int z, Paint paint, int spacing = 3) =>
            canvas.Where(x0, y, z, x1, y + 4, z, paint, (x, atY, _) => atY == y + 4 || x == x1 || (x - x0) % spacing == 0);

        // The flag flies towards greater x and takes six cells beside the pole.
        public VoxelCanvas Pennant(int x, int y, int z, int height, int colour) =>
            canvas.Box(x, y, z, x, y + height, z, Silver)
                .Box(x + 1, y + height - 3, z, x + 4, y + height - 1, z, colour)
                .Box(x + 5, y + height - 2, z, x + 6, y + height - 2, z, colour);
    }
}
