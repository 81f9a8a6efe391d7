/*
 * Places the moon colony's pieces and sets its night sky, respawns, parking, weapon stands and
 * crowd stops. Plan joins three layouts: the buildings and furniture around the plaza, the launch
 * site, and the outskirts with the sky above them. Spots are in the coordinates that MoonSurface
 * paints in, so its ground goes at the default spot and most buildings stand on the centres of its
 * decks.
 */
using Rubbleyard.Engine.Graphics;
using static Rubbleyard.Content.Maps.Space.ColonyPieces;
using static Rubbleyard.Content.Maps.Spot;

namespace Rubbleyard.Content.Maps.Space;

/// <summary>A moon colony inside a race track, with its plaza at the origin.</summary>
public static class SpacePlan
{
    private static readonly Sky Night = new()
    {
        ToSun = new(0.55f, 0.62f, -0.55f),
        Sunlight = new(0.52f, 0.45f, 0.30f),
        SkyLight = new(0.64f, 0.68f, 0.86f),
        GroundLight = new(0.68f, 0.65f, 0.76f),
        Zenith = Color.Hex(0x070920),
        Horizon = Color.Hex(0x39296E),
        Nadir = Color.Hex(0x0B0C2A),
        FogDistance = 160,
        Clouds = 0,
        CloudsBelow = 0,
        Stars = 1400,
        Planets =
        [
            new(new(-0.5f, 0.34f, 0.85f), 24,
                [Color.Hex(0x3F8FE0), Color.Hex(0x6FD0E8), Color.Hex(0xF1F6FA), Color.Hex(0x58B87A)]),
            new(new(0.9f, 0.3f, 0.05f), 11,
                [Color.Hex(0xF2A65A), Color.Hex(0xF6D7A0), Color.Hex(0xD9714B)], Color.Hex(0xE9D3B0)),
        ],
    };

    /// <summary>
    /// Night must stay above this property, since static initialisers run in textual order. The
    /// first respawn is where SandboxSetup.Create starts the player if given this list. The
    /// aircraft waits on the strip's centre line, 5 from the end of the tarmac at x = -36, and the
    /// helicopter on the helipad from MoonSurface.Decks. The last weapon stand is raised by 0.2,
    /// while the others are on the ground.
    /// </summary>
    public static MapPlan Plan { get; } = new("Space", Night)
    {
        Layout = new() { Colony(), LaunchSite(), Wilds() },
        Respawns = [new(0, -8), new(-6, -7, 45), new(6, -7, -30), new(-1, 15.6f, 88)],
        Parking = new(
            Car: new(7.6f, 1.6f, East), Motorbike: new(-2.6f, 10.4f, East), RoadRoller: new(27, 32, West),
            Excavator: new(-19, 31, North), Tank: new(-17, -11, East), Cannon: new(-18, 20, East),
            Aircraft: new(-31, -53.6f, East), Helicopter: new(10.4f, -30.8f, North)),
        WeaponStands =
            [new(3.4f, 18.4f, South), new(37, 6, West), new(-37, 6, East), new(-5, -35, North), new(-28, -13, East, 0.2f)],
        CrowdStops = [new(3, 5), new(4, -1), new(-8, 0), new(-2, 4), new(12, -1), new(20, -1), new(-18, 0), new(-24, 1)],
    };

    /// <summary>
    /// The command post, domes, laboratories and reactor have the centres of their decks in
    /// MoonSurface; the hangar stands off-centre at x = -30, which leaves the eastern end of its
    /// deck open for the tank. Floodlight and Supplies each have two entries, which add up. The
    /// garden dome and its panes must keep equal spots.
    /// </summary>
    private static Layout Colony() => new()
    {
        { MoonSurface.Ground, new Spot() },
        { Control, new Spot(17, 11, West) },
        { OrangeDome, new Spot(-12, 13, South) },
        { BlueDome, new Spot(-9.4f, -23, East) },
        { Garden, new Spot(14, -14.4f, West) },
        { GardenPanes, new Spot(14, -14.4f, West) },
        { Shed, new Spot(-30, -11.4f, East) },
        { RedLab, new Spot(-23, 9.4f, South) },
        { TealLab, new Spot(26, -9.4f, North) },
        { Reactor, new Spot(29.6f, 14, South) },
        { Cargo, new Spot(-22.6f, -23.4f, East) },
        { RadioMast, new(-32.6f, 11), new(19.4f, -31.6f) },
        { SolarArray, new(-24, -31, South), new(-22, 53, South), new(-13, 53, South), new(-4, 53, South) },
        { Floodlight, new(4.6f, 13.6f, South), new(-4.6f, -13.6f), new(-4.6f, 18, South) },
        { Floodlight, new(13.6f, 4.4f, West), new(-13.6f, 4.4f, East) },
        { Roadblock, new(7.6f, 18.4f), new(-14.6f, -17.8f), new(36, -3.9f) },
        { Flag, new Spot(8.4f, 9.4f, 200) },
        { Monument, new Spot(-7.4f, 5.6f, 150) },
        { Supplies, new(9.6f, 5.4f, 230), new(-11, -5.4f, 60), new(6, -18.6f, West) },
        { Supplies, new(-21.6f, -15.6f, East), new(15.6f, 20.4f, South) },
        { StartGate, new Spot(45.2f, -12, South) },
    };

    /// <summary>
    /// The rocket's height of 0.4 is that of the terrace at (0, 27) in MoonSurface.Decks. The
    /// gantry at x = 10 is beyond the pad's edge at 6.8 (13.6 / 2), so it stands on the ground.
    /// </summary>
    private static Layout LaunchSite() => new()
    {
        { Launcher, new Spot(0, 27, South, 0.4f) },
        { LaunchTower, new Spot(10, 27, South) },
        { OrangeTank, new Spot(-12.6f, 25) },
        { TealTank, new Spot(-12.6f, 31.6f) },
        { Pipeline, new(-12, 36), new(29.6f, 23, East) },
        { Dish, new Spot(22, 26, 215) },
    };

    /// <summary>
    /// Negative heights set crystals into craters: the crater at (29, -25) has its floor at about
    /// -0.94 and the crystals there go to -1. Crystals without a height stand on level ground. The
    /// station and the asteroids lie beyond the slab, which ends about 62 from the origin, and so
    /// drift clear of the colony; the saucer hovers over the slab at a height of 26.
    /// </summary>
    private static Layout Wilds() => new()
    {
        { Lander, new Spot(-49, -45, 40) },
        { Flag, new Spot(-45, -49, 20) },
        { BlueCrystals, new(-28, 25, 0, -0.8f), new(52, -45, East, -0.6f), new(34.6f, 24, East), new(-53, 14), new(6, 53) },
        { PinkCrystals, new(29, -25, 0, -1), new(50, 47, South, -0.8f), new(-49, 47, 0, -0.8f) },
        { PinkCrystals, new(-33, -23, West), new(54, -24) },
        { Boulder, new(-36, 17), new(6.6f, -23, East), new(30, 52), new(-53, -32, South), new(53, 18, West), new(-42, -56) },
        { Ridge, new(-56.6f, 28, East), new(57, 29, West), new(26, 58.4f), new(57.4f, -10, East) },
        { Peak, new(-14, 59.6f), new(-57.6f, -2, West) },
        { Station, new Spot(50, 86, 30, 36) },
        { Saucer, new Spot(-50, -30, 0, 26) },
        { Asteroid, new(40, 74, 0, 14), new(-78, 10, East, 20), new(74, -40, South, 8), new(-30, -76, West, 12) },
        { BigAsteroid, new(88, 56, 0, 18), new(-84, -62, East, 4), new(-70, 86, South, -8), new(30, -96, West, -16) },
    };
}
