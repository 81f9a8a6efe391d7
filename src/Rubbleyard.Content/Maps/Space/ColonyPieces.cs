/*
 * Holds the stock of pieces that SpacePlan places around the moon colony, each made once and
 * reused at all of its spots. The factory method picks how a structure gives way, the material
 * level how hard it is, and the function passed in draws it. The ridges are terrain, and the
 * things that float overhead or beyond the edge are ornaments that drift.
 */
using Rubbleyard.Content.Maps.Ground;
using Rubbleyard.Content.Models.Buildings.Colony;
using Rubbleyard.Content.Models.Scenery;
using static Rubbleyard.Content.Maps.Structure;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Voxels.MaterialLevel;

namespace Rubbleyard.Content.Maps.Space;

/// <summary>What the colony is built from, how hard each piece is and how it gives way.</summary>
internal static class ColonyPieces
{
    /// <summary>
    /// One HabitatDome drawing serves both domes, and they share the name "Habitat" as well, so the
    /// colour is the only difference. The laboratories and fuel tanks are paired in the same way.
    /// </summary>
    public static readonly Structure OrangeDome = Collapsing("Habitat", plaster, () => HabitatDome.Draw(Orange));
    public static readonly Structure BlueDome = Collapsing("Habitat", plaster, () => HabitatDome.Draw(Blue));
    /// <summary>
    /// The frame carries a material level and the panes go through Glazing, so each breaks in its
    /// own way. Both must be placed at the same spot to look like one dome.
    /// </summary>
    public static readonly Structure Garden = Collapsing("Garden dome", tree, GardenDome.Frame);
    public static readonly Structure GardenPanes = Glazing("Garden dome panes", GardenDome.Panes);
    public static readonly Structure Shed = Collapsing("Hangar", brick, Hangar.Draw);
    public static readonly Structure Control = Collapsing("Command post", plaster, () => CommandPost.Draw(Blue));
    public static readonly Structure RedLab = Collapsing("Laboratory", plaster, () => LabModule.Draw(Red));
    public static readonly Structure TealLab = Collapsing("Laboratory", plaster, () => LabModule.Draw(Teal));
    public static readonly Structure Reactor = Collapsing("Reactor", brick, Utilities.Reactor);
    public static readonly Structure Cargo = Collapsing("Containers", brick, () => Utilities.Containers(Red, Blue, Yellow));
    public static readonly Structure Launcher = Toppling("Rocket", plaster, Rocket.Draw);
    public static readonly Structure LaunchTower = Toppling("Gantry", brick, Gantry.Draw);
    public static readonly Structure RadioMast = Toppling("Radio mast", tree, Masts.Radio);
    public static readonly Structure Dish = Toppling("Dish", plaster, Masts.Dish);
    public static readonly Structure OrangeTank = Toppling("Fuel tank", plaster, () => Utilities.FuelTank(Orange));
    public static readonly Structure TealTank = Toppling("Fuel tank", plaster, () => Utilities.FuelTank(Teal));
    public static readonly Structure Lander = Toppling("Lander", plaster, Utilities.Lander);

    public static readonly Structure SolarArray = Flimsy("Solar array", tree, Utilities.SolarArray, 0.2f);
    /// <summary>
    /// Made with Fixture and not Flimsy, unlike the floodlights, barriers and flags, so it is
    /// handled in a different way from the light furniture around it.
    /// </summary>
    public static readonly Structure StartGate = Fixture("Start gate", tree, MoonScenery.StartGate, 0.2f);
    public static readonly Structure Floodlight = Flimsy("Floodlight", tree, MoonScenery.Floodlight);
    public static readonly Structure Roadblock = Flimsy("Barrier", tree, MoonScenery.Barrier);
    public static readonly Structure Flag = Flimsy("Flag", plant, MoonScenery.Flag);
    public static readonly Structure Supplies = Flimsy("Supplies", tree, MoonScenery.Supplies);
    public static readonly Structure Pipeline = Fixture("Pipeline", plaster, MoonScenery.Pipeline, 0.2f);
    public static readonly Structure Monument = Fixture("Monument", plaster, MoonScenery.Astronaut, 0.16f);
    public static readonly Structure Boulder = Fixture("Boulder", brick, MoonScenery.Boulder, 0.25f);
    public static readonly Structure BlueCrystals = Crystals(0x2FB8FF);
    public static readonly Structure PinkCrystals = Crystals(0xFF58D0);

    /// <summary>
    /// Ridge and Peak share a name and two colours; the first argument of Crag and the number after
    /// the name tell them apart.
    /// </summary>
    public static readonly Terrain Ridge = Terrain.Solid("Ridge", 0.8f, 0, () => Groundworks.Crag(1, 0x7D789E, 0xB4AFCE));
    public static readonly Terrain Peak = Terrain.Solid("Ridge", 1, 0, () => Groundworks.Crag(4, 0x7D789E, 0xB4AFCE));

    /// <summary>
    /// Sway becomes the reach of the drift in metres. The saucer's 9 is three times the station's,
    /// so it needs that much free air around its spot.
    /// </summary>
    public static readonly Ornament Station = new("Station", 0.6f, SkyScenery.Station) { Sway = 3 };
    public static readonly Ornament Saucer = new("Saucer", 0.35f, SkyScenery.Saucer) { Sway = 9 };
    /// <summary>
    /// The large asteroid has cells twice the size (1.4 against 0.7) and another argument for its
    /// shape, so it is not just the small one scaled up.
    /// </summary>
    public static readonly Ornament Asteroid = new("Asteroid", 0.7f, () => SkyScenery.Asteroid(1)) { Sway = 2 };
    public static readonly Ornament BigAsteroid = new("Asteroid", 1.4f, () => SkyScenery.Asteroid(2)) { Sway = 2 };

    /// <summary>
    /// Both crystals come through here, so the colour is all that can differ between them.
    /// </summary>
    private static Structure Crystals(int colour) => Fixture("Crystals", plant, () => MoonScenery.Crystals(colour), 0.2f);
}
