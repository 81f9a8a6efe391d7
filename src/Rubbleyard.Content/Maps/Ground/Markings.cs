/*
 * Paints a helipad by laying areas in order, each over the last: a disc, a yellow ring from 3.35
 * to 3.85 m out, then three white bars forming an H.
 */
using static Rubbleyard.Content.Maps.Ground.Area;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>Signs painted on the ground.</summary>
internal static class Markings
{
    public static Landscape Helipad(this Landscape land, float x, float z, int ground) =>
        land.Lay(Disc(x, z, 4.4f), ground)
            .Lay(Disc(x, z, 3.6f).Outline(0.5f), Yellow)
            .Lay(Rectangle(x, z, 2.4f, 0.8f), White)
            .Lay(Rectangle(x - 1.2f, z, 0.8f, 4), White)
            .Lay(Rectangle(x + 1.2f, z, 0.8f, 4), White);
}
