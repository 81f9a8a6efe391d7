/*
 * Adds furniture to a canvas through methods that paint boxes from a given position and return the
 * canvas for the next piece. Later boxes overwrite earlier ones, so a piece goes from its body to
 * its details. The room's floor has to be drawn first, because Rug replaces some of its cells.
 * Cottage and Barn furnish their rooms from here, and Utilities fills its containers with Crate.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings;

/// <summary>What stands indoors, each piece placed by its near left corner on the first cell above the floor.</summary>
internal static class Furniture
{
    extension(VoxelCanvas canvas)
    {
        // Lies in the floor itself, at y - 1. The cream line runs one cell inside the edge: a rug
        // 12 wide at x 18 covers 18 to 29, with cream at 19 and 28.
        public VoxelCanvas Rug(int x, int y, int z, int width, int depth, int colour) =>
            canvas.Box(x, y - 1, z, x + width - 1, y - 1, z + depth - 1, colour)
                .Walls(x + 1, y - 1, z + 1, x + width - 2, y - 1, z + depth - 2, Cream);

        // The stools need room beyond the table's own 6 by 6 cells: they reach from z - 3 to z +
        // 8.
        public VoxelCanvas Table(int x, int y, int z, int cloth) =>
            canvas.Box(x + 2, y, z + 2, x + 3, y + 2, z + 3, DarkWood)
                .Box(x, y + 3, z, x + 5, y + 3, z + 5, Pattern.Checks(2, cloth, White))
                .Dot(x + 2, y + 4, z + 3, Blue)
                .Dot(x + 2, y + 5, z + 3, Yellow)
                .Box(x + 2, y, z - 3, x + 3, y + 1, z - 2, Wood)
                .Box(x + 2, y, z + 7, x + 3, y + 1, z + 8, Wood);

        public VoxelCanvas Bed(int x, int y, int z, int blanket, int frame = DarkWood) =>
            canvas.Box(x, y, z, x + 5, y + 1, z + 10, frame)
                .Box(x, y, z + 10, x + 5, y + 5, z + 10, frame)
                .Box(x, y + 2, z, x + 5, y + 2, z + 6, blanket)
                .Box(x, y + 2, z + 7, x + 5, y + 2, z + 9, White)
                .Box(x + 1, y + 3, z + 8, x + 4, y + 3, z + 9, White);

        public VoxelCanvas Bookcase(int x, int y, int z)
        {
            var books = Pattern.Stripes(Axis.X, 1, Red, Teal, Gold, Blue, Maroon);
            // Books fill only the front layer, so the layer at z + 1 stays as the back. A shelf is
            // five cells wide and shows each of the five colours once.
            return canvas.Box(x, y, z, x + 6, y + 9, z + 1, DarkWood)
                .Box(x + 1, y + 1, z, x + 5, y + 2, z, books)
                .Box(x + 1, y + 4, z, x + 5, y + 5, z, books)
                .Box(x + 1, y + 7, z, x + 5, y + 8, z, books);
        }

        /// <summary>A framed landscape, hung on the wall behind depth z.</summary>
        public VoxelCanvas Picture(int x, int y, int z, int sky) =>
            canvas.Box(x, y, z, x + 6, y + 4, z, Gold)
                .Box(x + 1, y + 1, z, x + 5, y + 3, z, sky)
                .Box(x + 1, y + 1, z, x + 5, y + 1, z, Green)
                .Dot(x + 2, y + 2, z, Green)
                .Dot(x + 4, y + 3, z, White);

        /// <summary>Hangs from the cell above it.</summary>
        public VoxelCanvas CeilingLamp(int x, int y, int z) =>
            canvas.Box(x - 1, y, z - 1, x + 2, y, z + 2, Gold)
                .Box(x, y - 1, z, x + 1, y - 1, z + 1, Lamp);

        // The opening is carved before the fire is laid, or the fire would go with it. Only z and
        // z + 1 are cut, which leaves the back row to be blackened.
        public VoxelCanvas Hearth(int x, int y, int z) =>
            canvas.Box(x, y, z, x + 7, y + 5, z + 2, Brick)
                .Box(x, y + 6, z, x + 7, y + 6, z + 2, DarkWood)
                .Carve(x + 2, y, z, x + 5, y + 3, z + 1)
                .Box(x + 2, y, z + 2, x + 5, y + 3, z + 2, Black)
                .Box(x + 2, y, z + 1, x + 5, y, z + 1, Orange)
                .Box(x + 3, y + 1, z + 1, x + 4, y + 1, z + 1, Lamp);

        public VoxelCanvas Crate(int x, int y, int z, int size = 5, int panel = Pine, int edge = Wood) =>
            canvas.Box(x, y, z, x + size - 1, y + size - 1, z + size - 1, panel)
                .Frame(x, y, z, x + size - 1, y + size - 1, z + size - 1, edge);

        // Is three cells high, so a second layer starts at y + 3, as in Barn with bales at 1 and
        // 4.
        public VoxelCanvas Bale(int x, int y, int z) =>
            canvas.Box(x, y, z, x + 6, y + 2, z + 3, Yellow)
                .Box(x + 1, y, z, x + 1, y + 2, z + 3, Gold)
                .Box(x + 5, y, z, x + 5, y + 2, z + 3, Gold);

        /// <summary>A control desk with buttons and a screen.</summary>
        public VoxelCanvas Desk(int x, int y, int z) =>
            canvas.Box(x, y, z, x + 7, y + 3, z + 2, Slate)
                .Box(x, y + 4, z + 2, x + 7, y + 8, z + 2, Charcoal)
                .Box(x + 1, y + 5, z + 2, x + 6, y + 7, z + 2, Screen)
                .Box(x + 1, y + 3, z, x + 6, y + 3, z, Pattern.Stripes(Axis.X, 1, Red, Slate, Lime, Yellow));
    }
}
