/*
 * Describes the ground of the sky map's five islands as painted and shaped areas, all in one set
 * of map coordinates with the village square at the origin. Each terrain gets a Lay method for its
 * ground and a lambda for its plants. The Lay methods start from Island, which builds the coast,
 * and then chain calls in which later paint covers earlier paint. SkyGardenPlan repeats many of
 * these positions for its buildings and vehicles, so the two have to change together.
 */
using Rubbleyard.Content.Maps.Ground;
using Rubbleyard.Content.Models.Scenery;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Maps.Ground.Area;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Maps.SkyGarden;

/// <summary>The five islands: the village, and around it the castle's, the farm's, the airfield's and the garden's.</summary>
internal static class GardenIslands
{
    /// <summary>
    /// The two grass colours paint the meadow and are also the list that Wild hands to Strew, so
    /// ground and plants must go on sharing these values.
    /// </summary>
    private const int Grass = 0x7CC94B;
    private const int LushGrass = 0x6DBD45;
    private const int Asphalt = 0x6B7180;
    private const int Gravel = 0xE3CC9A;
    private const int Water = 0x4FC3F0;

    private static readonly Geology Meadow = new(
        Pattern.Patches(Grass, LushGrass, 16), 0x9A6A3E, Soil, [0x8A5C3A, 0xA87A4E, 0x9C9384, 0x8A8580, 0x77798A, 0x676C80]);

    private static readonly Paint Cobbles = Pattern.Checks(3, 0xDDD0B8, 0xCFC0A5);
    /// <summary>
    /// Reaches 70 from the origin on each side, past the outer coasts at 68.5 (57 + 23 / 2), so one
    /// area serves all five islands.
    /// </summary>
    private static readonly Area Everywhere = Rectangle(0, 0, 140, 140);

    public static Terrain Village { get; } = Terrain.Island("Village", LayVillage, plants => Wild(plants, 1300));

    public static Terrain Castle { get; } = Terrain.Island("Castle", LayCastle, plants => Wild(plants, 1200));

    public static Terrain Airfield { get; } = Terrain.Island("Airfield", LayAirfield, plants => Wild(plants, 1200));

    /// <summary>
    /// The wheat keeps 0.4 inside the 12.8 by 8.8 soil that LayFarm paints around the same centre.
    /// </summary>
    public static Terrain Farm { get; } = Terrain.Island("Farm", LayFarm, plants => Wild(plants, 1200)
        .Rows(Rectangle(57, 14, 12, 8), 1.2f, 0.5f, Flora.Wheat()));

    public static Terrain Garden { get; } = Terrain.Island("Garden", LayGarden, plants => Wild(plants, 2200)
        .Rows(Rectangle(-50.4f, 6.4f, 3.2f, 4.8f), 0.8f, 0.5f, Flora.Tulip(Red), Flora.Tulip(Yellow))
        .Rows(Rectangle(-50.4f, -6.4f, 3.2f, 4.8f), 0.8f, 0.5f, Flora.Tulip(Purple), Flora.Tulip(Pink)));

    private static Landscape LayVillage()
    {
        var loop = Rectangle(0, 0, 56.8f, 56.8f, 12);
        // The two cut-outs remove what lies within 18 of either axis, so walls stand at the four
        // bends and the straights and streets stay open.
        var bendWalls = loop.Grown(4.6f).Outline(0.9f).Without(Rectangle(0, 0, 36, 80)).Without(Rectangle(0, 0, 80, 36));
        // The order matters: the road covers the cobbled streets, the crossings cover the road,
        // and the asphalt is narrower than the pale band below it so that the band shows as an
        // edge. Each Plot has the centre of a building in SkyGardenPlan.Village, such as the cafe
        // at (-9, 18.4).
        return Island(Rectangle(0, 0, 73.6f, 73.6f, 17), Rectangle(0, 0, 72, 9.6f), Rectangle(0, 0, 9.6f, 72))
            .Lay(Rectangle(0, 0, 7.2f, 80), Cobbles)
            .Lay(Rectangle(0, 0, 80, 7.2f), Cobbles)
            .Lay(loop.Outline(7.2f), 0xE8E4DA)
            .Lay(loop.Outline(6.4f), Asphalt)
            .Lay(loop.Outline(0.4f).Dashed(36), Yellow)
            .Shape(bendWalls, _ => 0.8f)
            .Lay(bendWalls, White)
            .Lay(bendWalls.Dashed(44), Red)
            .Lay(Rectangle(0, 28.4f, 6.4f, 5.6f), Crossing(Axis.Z))
            .Lay(Rectangle(0, -28.4f, 6.4f, 5.6f), Crossing(Axis.Z))
            .Lay(Rectangle(28.4f, 0, 5.6f, 6.4f), Crossing(Axis.X))
            .Lay(Rectangle(-28.4f, 0, 5.6f, 6.4f), Crossing(Axis.X))
            .Lay(Rectangle(0, 0, 27.2f, 27.2f, 3), Cobbles)
            .Lay(Rectangle(0, 0, 21.6f, 21.6f, 3).Outline(0.8f), 0xC9805F)
            .Lay(Disc(0, 0, 4.4f), 0xC9805F)
            .Lay(Disc(0, 0, 3.6f), Cream)
            .Lay(Disc(0, 0, 3.6f).Dashed(8), 0x7DB5D6)
            .Lay(Disc(0, 0, 1.2f), Gold)
            .Plot(-9, 18.4f, 8.8f, 10.4f)
            .Plot(8.4f, 16.6f, 7.2f, 7.2f)
            .Plot(18.4f, 9, 10.4f, 8.8f)
            .Plot(17.6f, -9, 8, 8.8f)
            .Plot(9, -18.4f, 8.8f, 10.4f)
            .Plot(-9, -17.6f, 8.8f, 8)
            .Plot(-17.6f, 9, 8, 8.8f)
            .Plot(-18.4f, -9, 9.6f, 9.6f);
    }

    /// <summary>
    /// The terrace has the centre (0, 60.4) and the height 0.6 of the castle's spot in
    /// SkyGardenPlan; changing one alone would bury the keep or leave it hanging.
    /// </summary>
    private static Landscape LayCastle() =>
        Island(Rectangle(0, 57, 48, 23, 10), Rectangle(0, 50, 9.6f, 9))
            .Lay(Rectangle(-7, 50.4f, 16, 2.4f), Gravel)
            .Lay(Rectangle(-14.4f, 52, 2.4f, 5.6f), Gravel)
            .Lay(Disc(9, 51, 3.2f), Gravel)
            .Terrace(Rectangle(0, 60.4f, 17.6f, 16, 3), 0.6f)
            .Lay(Rectangle(0, 60.4f, 12.8f, 12, 1), Cobbles)
            .Lay(Rectangle(0, 51, 7.2f, 12), Cobbles)
            .Plot(-14.4f, 58.4f, 8.8f, 8);

    private static Landscape LayFarm() =>
        Island(Rectangle(57, 0, 23, 50, 10), Rectangle(50, 0, 9, 9.6f))
            .Lay(Rectangle(52, 0, 14, 5.6f), Gravel)
            .Lay(Rectangle(55, -8, 5.6f, 14), Gravel)
            .Lay(Disc(61, 0, 5).Ragged(0.6f), Gravel)
            .Lay(Rectangle(57, 14, 12.8f, 8.8f), Pattern.Stripes(Axis.X, 1, Soil, Soil, 0x74492B))
            .Plot(57, -15.4f, 9.6f, 11.2f);

    private static Landscape LayGarden()
    {
        var pond = Rectangle(-58, -13, 10, 8, 4).Ragged(0.8f);
        var brook = Rectangle(-58, -20, 2.4f, 12);
        // The third bridgehead carries no bridge but gives the brook land out to z = -24. Both
        // sand borders go down before either water, or the brook's sand would cut across the pond
        // where the two overlap, roughly from z = -17 to -14.
        return Island(Rectangle(-57, 0, 23, 48, 10), Rectangle(-50, 0, 9, 9.6f), Rectangle(-58, -20, 6, 8))
            .Lay(Rectangle(-51, 0, 12, 4.8f), Gravel)
            .Lay(Rectangle(-55.2f, 6, 2.4f, 12), Gravel)
            .Lay(Disc(-55.2f, 14, 4), Gravel)
            .Lay(Rectangle(-50.4f, 6.4f, 3.2f, 4.8f), Soil)
            .Lay(Rectangle(-50.4f, -6.4f, 3.2f, 4.8f), Soil)
            .Plot(-62, 0, 11.2f, 8.8f)
            .Lay(pond.Grown(0.8f), Sand)
            .Lay(brook.Grown(0.4f), Sand)
            .Lay(pond, Water)
            .Lay(brook, Water)
            .Lay(pond.Grown(-1.6f), Pattern.Speckle(0x3AA9E6, Green, 0.06f, 2))
            .Shape(pond, _ => -0.2f)
            .Shape(brook, _ => -0.2f);
    }

    private static Landscape LayAirfield() =>
        Island(Rectangle(0, -57, 80, 23, 9), Rectangle(0, -50, 9.6f, 9))
            .Lay(Rectangle(0, -51, 7.2f, 12), Cobbles)
            .Lay(Rectangle(0, -60.4f, 69.6f, 10.4f), White)
            .Lay(Rectangle(0, -60.4f, 68.8f, 9.6f), Asphalt)
            .Lay(Rectangle(0, -60.4f, 54, 0.8f), Pattern.Stripes(Axis.X, 7, White, Asphalt))
            .Lay(Rectangle(-31.2f, -60.4f, 4, 8), Crossing(Axis.Z))
            .Lay(Rectangle(31.2f, -60.4f, 4, 8), Crossing(Axis.Z))
            .Helipad(-14, -50.8f, Asphalt);

    /// <summary>
    /// Bridgeheads are joined on after the coast is roughened, so they keep straight edges for the
    /// bridges. Along z the village ends at 36 (72 / 2) and the castle's bridgehead begins at 45.5
    /// (50 - 9 / 2), which is the gap that the bridge at 40.8 crosses.
    /// </summary>
    private static Landscape Island(Area coast, params Area[] bridgeheads) =>
        new(bridgeheads.Aggregate(coast.Grown(-0.8f).Ragged(1.5f), (land, head) => land.With(head)), Meadow);

    /// <summary>The bare ground under a building, where nothing grows.</summary>
    private static Landscape Plot(this Landscape land, float x, float z, float width, float length) =>
        land.Lay(Rectangle(x, z, width, length), Gravel);

    private static Paint Crossing(Axis along) => Pattern.Stripes(along, 2, White, Asphalt);

    /// <summary>
    /// The number counts tries, not plants. Plots, roads and water stay bare because their colours
    /// are not in the list.
    /// </summary>
    private static Undergrowth Wild(Undergrowth plants, int tries) => plants.Strew(Everywhere, tries, [Grass, LushGrass],
        Flora.Tuft(), Flora.Flower(White), Flora.Flower(Red), Flora.Tuft(), Flora.Flower(Yellow), Flora.Flower(Purple));
}
