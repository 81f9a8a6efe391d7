/*
 * Places the pieces of the village map and says where players appear, vehicles park, weapons stand
 * and the crowd stops. Plan joins the layouts returned by the private methods, one for each island
 * and one for the air. An entry pairs a piece with one or more spots, given as x, z and, where
 * needed, a facing and a height. The island grounds go at the default spot because GardenIslands
 * already draws them in map coordinates.
 */
using Rubbleyard.Engine.Graphics;
using static Rubbleyard.Content.Maps.SkyGarden.VillagePieces;
using static Rubbleyard.Content.Maps.Spot;

namespace Rubbleyard.Content.Maps.SkyGarden;

/// <summary>A village on floating islands, with its square at the origin.</summary>
public static class SkyGardenPlan
{
    /// <summary>A bridge's deck lies a little above the ground that it overlaps, or the two would flicker.</summary>
    private const float Deck = 0.02f;

    /// <summary>Brighter in the shade than the default, since so much is played indoors and between houses.</summary>
    private static readonly Sky Summer = new()
    {
        Sunlight = new(0.47f, 0.40f, 0.26f),
        SkyLight = new(0.69f, 0.74f, 0.85f),
        GroundLight = new(0.80f, 0.75f, 0.72f),
        FogDistance = 140,
    };

    /// <summary>
    /// Summer has to stay above this property: static initialisers run in textual order, and it
    /// would still be unset if it came later. SandboxSetup.Create puts the player at the first
    /// respawn it is given, so the order of that list matters. The aircraft stands on the runway's
    /// centre line, 5.4 from the end of the asphalt at x = -34.4, and the helicopter has the centre
    /// of the helipad from LayAirfield.
    /// </summary>
    public static MapPlan Plan { get; } = new("SkyGarden", Summer)
    {
        Layout = new() { Village(), Castle(), Farm(), Airfield(), Garden(), Air() },
        Respawns = [new(0, -8, 16), new(-8.5f, -6.5f, 48), new(6.5f, -7, -32), new(33, 0, East)],
        Parking = new(
            Car: new(7.6f, 1.6f, East), Motorbike: new(-2.2f, 9.4f, North), RoadRoller: new(28, -50, West),
            Excavator: new(53, -6.4f, North), Tank: new(8, -51, West), Cannon: new(9, 51, 320),
            Aircraft: new(-29, -60.4f, East), Helicopter: new(-14, -50.8f, South)),
        WeaponStands =
            [new(3, 21.4f, South), new(49, 5, South), new(-53.5f, -4, North), new(-6, -48.5f, East), new(0, 59, South, 0.6f)],
        CrowdStops = [new(3, 7), new(4, -1), new(-8, 0), new(-2, 4), new(12, -1), new(20, -1), new(-18, 0), new(-24, 1)],
    };

    /// <summary>
    /// The eight buildings from the cafe to the garage stand on the centres of the eight plots in
    /// GardenIslands.LayVillage, so a building that moves needs its plot moved too, or grass would
    /// grow through it. The bridges are centred in the gaps between the islands and raised by Deck.
    /// </summary>
    private static Layout Village() => new()
    {
        { GardenIslands.Village, new Spot() },
        { Bridge, new(0, 40.8f, North, Deck), new(0, -40.8f, North, Deck) },
        { Bridge, new(40.8f, 0, East, Deck), new(-40.8f, 0, East, Deck) },
        { Cafe, new Spot(-9, 18.4f, South) },
        { Belltower, new Spot(8.4f, 16.6f, South) },
        { Toyshop, new Spot(18.4f, 9, West) },
        { RedCottage, new Spot(17.6f, -9, West) },
        { Inn, new Spot(9, -18.4f, North) },
        { BlueCottage, new Spot(-9, -17.6f, North) },
        { StrawCottage, new Spot(-17.6f, 9, East) },
        { Garage, new Spot(-18.4f, -9, East) },
        { Gate, new Spot(0, 33.4f, South) },
        { Spring, new Spot(-7, 6.4f) },
        { FruitStall, new Spot(8.6f, 8.6f, 225) },
        { FlowerStall, new Spot(-10.4f, -10.4f, 45) },
        { Bunting, new(0, 12.6f), new(0, -12.6f), new(12.6f, 0, East), new(-12.6f, 0, East) },
        { LampPost, new(-4.2f, 24), new(4.2f, -24), new(24, 4.2f), new(-24, -4.2f), new(12.6f, 12.6f), new(-13, 13.2f) },
        { CafeTable, new(-9.4f, 11, 20), new(10.6f, -10.4f, 45) },
        { Planter, new(5.8f, 12.6f), new(-5.8f, -12.6f), new(12.6f, -5.8f), new(-12.6f, 5.8f) },
        { Bench, new(-12.4f, 11.6f, East), new(12.6f, -12, West) },
        { Hedge, new(8.4f, 23.4f), new(-9, -23.4f), new(23.4f, -9, East), new(-23.4f, 9, East) },
        { CherryTree, new(-18, 18), new(33.6f, -14, East) },
        { AppleTree, new(17, 18.4f, East), new(-18, -18.4f, South), new(-33.4f, 15), new(-9, -33.2f, West) },
        { Maple, new(18, -18.4f), new(12.4f, 33.2f, South) },
        { Poplar, new(-7.4f, 33.4f), new(7.4f, 33.4f), new(33.4f, 6.4f), new(-33.4f, -6.4f), new(6.4f, -33.4f) },
    };

    /// <summary>
    /// The keep is written as VillagePieces.Castle because the bare name would mean this method.
    /// Its height of 0.6 is that of the terrace below it, and the weapon stand at (0, 59) in Plan
    /// uses the same height.
    /// </summary>
    private static Layout Castle() => new()
    {
        { GardenIslands.Castle, new Spot() },
        { VillagePieces.Castle, new Spot(0, 60.4f, South, 0.6f) },
        { RedCottage, new Spot(-14.4f, 58.4f, South) },
        { Fir, new(12, 63), new(17.6f, 58.6f, East), new(16, 51.6f), new(-20.4f, 54) },
    };

    /// <summary>
    /// The scarecrow is at the centre of the wheat field, the mill at the centre of the gravel disc
    /// and the barn on the plot, all as painted by GardenIslands.LayFarm.
    /// </summary>
    private static Layout Farm() => new()
    {
        { GardenIslands.Farm, new Spot() },
        { Mill, new Spot(61, 0, West) },
        { Hayloft, new Spot(57, -15.4f, North) },
        { Scarecrow, new Spot(57, 14, 240) },
        { Cart, new Spot(54.6f, 6, 290) },
        { Fence, new(53.8f, 9), new(60.2f, 9), new(50, 12.4f, West) },
        { AppleTree, new Spot(55, 21) },
        { Poplar, new Spot(64.6f, -8.6f) },
    };

    private static Layout Airfield() => new()
    {
        { GardenIslands.Airfield, new Spot() },
        { Cistern, new Spot(17, -50.8f) },
        { Windsock, new Spot(-23, -52, South) },
        { Fence, new(24.6f, -53.6f), new(31, -53.6f) },
        { Maple, new Spot(-30, -50.6f, East) },
    };

    /// <summary>
    /// The greenhouse's frame and panes are two structures that make one building, so their spots
    /// must stay equal. The waterfall hangs 0.4 beyond the shore at z = -24, in line with the brook
    /// at x = -58.
    /// </summary>
    private static Layout Garden() => new()
    {
        { GardenIslands.Garden, new Spot() },
        { Glasshouse, new Spot(-62, 0, East) },
        { GlasshousePanes, new Spot(-62, 0, East) },
        { Pavilion, new Spot(-55.2f, 14) },
        { Bench, new Spot(-56, -6.6f, South) },
        { CherryTree, new(-63, 10.6f, East), new(-50.6f, -14), new(-61, 19, South) },
        { Poplar, new Spot(-65, -9) },
        { Waterfall, new Spot(-58, -24.4f, North, -32.2f) },
    };

    /// <summary>
    /// Each of the four islets shares its x, z and height with one tree: the islet at (43, 45), 7
    /// up, carries the maple. Moving an islet without its tree would leave the tree in the air.
    /// </summary>
    private static Layout Air() => new()
    {
        { Islet, new(43, 45, 0, 7), new(-44, 43, 0, 12), new(-49, -41, 0, -5), new(52, -42, 0, 4) },
        { Maple, new Spot(43, 45, 0, 7) },
        { Fir, new(-44, 43, 0, 12), new(52, -42, 0, 4) },
        { CherryTree, new Spot(-49, -41, 0, -5) },
        { RedBalloon, new(-24, 47, 0, 24), new(70, -45, 0, 16) },
        { BlueBalloon, new(46, 30, 0, 27), new(-60, -50, 0, 20) },
        { Cloud, new(52, 56, 0, -16), new(-43, 36, East, -18), new(60, -56, West, -20), new(-40, -38, South, -24) },
        { CloudBank, new(0, 92, 0, -22), new(92, 18, East, -26), new(-94, -8, West, -20), new(16, -94, South, -27) },
        { FarMountain, new(-150, -25, 0, -6), new(70, 150, West, 6), new(120, -120, South, -10) },
        { FarHill, new(-30, -150, East, 4), new(150, 28, South, 12), new(-110, 110, West, 10) },
    };
}
