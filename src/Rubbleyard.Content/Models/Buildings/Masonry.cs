using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Buildings;

/// <summary>The carcass of a building, centred on its canvas: an inset is the distance in cells from every edge.</summary>
internal static class Masonry
{
    extension(VoxelCanvas canvas)
    {
        public int Right => canvas.Width - 1;

        public int Far => canvas.Depth - 1;

        public VoxelCanvas Slab(int inset, int y0, int y1, Paint paint) =>
            canvas.Box(inset, y0, inset, canvas.Right - inset, y1, canvas.Far - inset, paint);

        public VoxelCanvas Band(int inset, int y0, int y1, Paint paint, int wall = 1) =>
            canvas.Walls(inset, y0, inset, canvas.Right - inset, y1, canvas.Far - inset, paint, wall);

        /// <summary>A floor at <paramref name="y0"/> under walls of two layers, so that a hole shows another colour.</summary>
        public VoxelCanvas Storey(int inset, int y0, int y1, Paint outside, int inside, Paint floor) =>
            canvas.Slab(inset, y0, y0, floor)
                .Band(inset, y0, y1, outside)
                .Band(inset + 1, y0 + 1, y1, inside)
                .Band(inset + 1, y0 + 1, y0 + 3, Shade.Darker(inside, 0.22f));

        public VoxelCanvas Posts(int inset, int y0, int y1, int size, Paint paint) =>
            canvas.AllRound(side => side.Box(inset, y0, inset, inset + size - 1, y1, inset + size - 1, paint));

        /// <summary>An upright cylinder. Round things are stacks of these, which mesh far cheaper than smooth curves.</summary>
        public VoxelCanvas Drum(int radius, int y0, int y1, Paint paint) =>
            canvas.Cylinder(Axis.Y, canvas.Width / 2 - radius, y0, canvas.Depth / 2 - radius,
                canvas.Right / 2 + radius, y1, canvas.Far / 2 + radius, paint);

        /// <summary>Drums of one height, stacked from the bottom up.</summary>
        public VoxelCanvas Drums(int y, int height, Paint paint, params int[] radii)
        {
            foreach (int radius in radii)
            {
                canvas.Drum(radius, y, y + height - 1, paint);
                y += height;
            }

            return canvas;
        }

        /// <summary>A hollow pointed roof that draws in by one cell for every <paramref name="rise"/> cells of height.</summary>
        public VoxelCanvas Spire(int inset, int y, int rise, Paint tiles)
        {
            for (; inset * 2 < Math.Min(canvas.Width, canvas.Depth); inset++, y += rise)
            {
                canvas.Band(inset, y, y + rise - 1, tiles, 2);
            }

            return canvas;
        }

        /// <summary>A roof over a storey's walls, with a gable at the near and the far end.</summary>
        public VoxelCanvas PitchedRoof(int inset, int wallTop, Paint tiles, Paint trim, Paint gable)
        {
            int near = inset - 2;
            return canvas.BothSides(half =>
            {
                for (int x = near, y = wallTop - 1; x * 2 < canvas.Width; x++, y++)
                {
                    int middle = canvas.Right / 2;
                    int lining = Math.Min(x + 2, middle);
                    half.Box(x, y, near, Math.Min(x + 1, middle), y, canvas.Far - near, tiles)
                        .Box(lining, y, inset, lining, y, canvas.Far - inset, Paint.Behind(Palette.Pine));
                    foreach (var end in (ReadOnlySpan<VoxelCanvas>)[half, half.FlippedZ])
                    {
                        end.Box(x, y, near, Math.Min(x + 1, middle), y, near, trim);
                        if (y > wallTop)
                        {
                            end.Box(Math.Min(x + 1, middle), y, inset, middle, y, inset + 1, Paint.Behind(gable));
                        }
                    }
                }
            });
        }

        /// <summary>Steps one cell high and two deep that climb away from the viewer, with the headroom cut above them.</summary>
        public VoxelCanvas Stairs(int x, int floor, int z, int steps, Paint paint, int width = 6)
        {
            for (int step = 1; step <= steps; step++, z += 2)
            {
                int y = floor + step;
                canvas.Box(x, y - 1, z, x + width - 1, y, z + 1, paint)
                    .Carve(x, y + 1, z, x + width - 1, y + 12, z + 1);
            }

            return canvas;
        }

        /// <summary>Flights round the inside of a square shaft, from the near left corner on, with corner landings.</summary>
        public VoxelCanvas WindingStairs(int inset, int floor, int flights, Paint paint)
        {
            const int width = 6;
            int steps = (canvas.Width - 2 * inset - 2 * width) / 2;
            int landing = inset + width + steps * 2;
            var view = canvas;
            for (int flight = 0; flight < flights; flight++, view = view.From(Side.Left))
            {
                view.Stairs(inset, floor, inset + width, steps, paint);
                floor += steps + 1;
                view.Box(inset, floor - 1, landing, inset + width - 1, floor, landing + width - 1, paint)
                    .Carve(inset, floor + 1, landing, inset + width - 1, floor + 12, landing + width - 1);
            }

            return canvas;
        }
    }
}
