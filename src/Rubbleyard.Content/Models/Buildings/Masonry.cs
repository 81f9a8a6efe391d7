using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Buildings;

/// <summary>The carcass of a building, centred on its canvas: an inset is the distance in cells from every edge.</summary>
internal static class Masonry
{
    extension(VoxelCanvas c)
    {
        public int Right => c.Width - 1;

        public int Far => c.Depth - 1;

        public VoxelCanvas Slab(int inset, int y0, int y1, Paint paint) =>
            c.Box(inset, y0, inset, c.Right - inset, y1, c.Far - inset, paint);

        public VoxelCanvas Band(int inset, int y0, int y1, Paint paint, int wall = 1) =>
            c.Walls(inset, y0, inset, c.Right - inset, y1, c.Far - inset, paint, wall);

        /// <summary>A floor at <paramref name="y0"/> under walls of two layers, so that a hole shows another colour.</summary>
        public VoxelCanvas Storey(int inset, int y0, int y1, Paint outside, int inside, Paint floor) =>
            c.Slab(inset, y0, y0, floor).Band(inset, y0, y1, outside).Band(inset + 1, y0 + 1, y1, inside)
                .Band(inset + 1, y0 + 1, y0 + 3, Shade.Darker(inside, 0.22f));

        public VoxelCanvas Posts(int inset, int y0, int y1, int size, Paint paint) =>
            c.AllRound(side => side.Box(inset, y0, inset, inset + size - 1, y1, inset + size - 1, paint));

        /// <summary>An upright cylinder. Round things are stacks of these, which mesh far cheaper than smooth curves.</summary>
        public VoxelCanvas Drum(int radius, int y0, int y1, Paint paint) => c.Cylinder(Axis.Y,
            c.Width / 2 - radius, y0, c.Depth / 2 - radius, c.Right / 2 + radius, y1, c.Far / 2 + radius, paint);

        /// <summary>Drums of one height, stacked from the bottom up.</summary>
        public VoxelCanvas Drums(int y, int height, Paint paint, params int[] radii)
        {
            foreach (int radius in radii)
            {
                c.Drum(radius, y, y + height - 1, paint);
                y += height;
            }

            return c;
        }

        /// <summary>A hollow pointed roof that draws in by one cell for every <paramref name="rise"/> cells of height.</summary>
        public VoxelCanvas Spire(int inset, int y, int rise, Paint tiles)
        {
            for (; inset * 2 < Math.Min(c.Width, c.Depth); inset++, y += rise)
            {
                c.Band(inset, y, y + rise - 1, tiles, 2);
            }

            return c;
        }

        /// <summary>A roof over a storey's walls, with a gable at the near and the far end.</summary>
        public VoxelCanvas PitchedRoof(int inset, int wallTop, Paint tiles, Paint trim, Paint gable)
        {
            int near = inset - 2;
            return c.BothSides(half =>
            {
                for (int x = near, y = wallTop - 1; x * 2 < c.Width; x++, y++)
                {
                    int middle = c.Right / 2;
                    half.Box(x, y, near, Math.Min(x + 1, middle), y, c.Far - near, tiles)
                        .Box(Math.Min(x + 2, middle), y, inset, Math.Min(x + 2, middle), y, c.Far - inset, Paint.Behind(Palette.Pine));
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
                c.Box(x, y - 1, z, x + width - 1, y, z + 1, paint).Carve(x, y + 1, z, x + width - 1, y + 12, z + 1);
            }

            return c;
        }

        /// <summary>Flights round the inside of a square shaft, from the near left corner on, with a landing in each corner.</summary>
        public VoxelCanvas WindingStairs(int inset, int floor, int flights, Paint paint)
        {
            const int width = 6;
            int steps = (c.Width - 2 * inset - 2 * width) / 2;
            int landing = inset + width + steps * 2;
            var view = c;
            for (int flight = 0; flight < flights; flight++, view = view.From(Side.Left))
            {
                view.Stairs(inset, floor, inset + width, steps, paint);
                floor += steps + 1;
                view.Box(inset, floor - 1, landing, inset + width - 1, floor, landing + width - 1, paint)
                    .Carve(inset, floor + 1, landing, inset + width - 1, floor + 12, landing + width - 1);
            }

            return c;
        }
    }
}
