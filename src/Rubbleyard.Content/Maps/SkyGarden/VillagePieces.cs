/*
 * Holds the stock of pieces that SkyGardenPlan places, each made once and reused at all of its
 * spots. For a structure, the factory method chosen decides how it gives way, and the material
 * level how hard it is. Models come in as drawing functions: a method group where nothing has to
 * be chosen, or a lambda that binds colours or a seed. Home, Shop and Vapour gather the settings
 * shared by pieces that differ in little else.
 */
using Rubbleyard.Content.Maps.Ground;
using Rubbleyard.Content.Models.Buildings.Village;
using Rubbleyard.Content.Models.Scenery;
using static Rubbleyard.Content.Maps.Structure;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Voxels.MaterialLevel;

namespace Rubbleyard.Content.Maps.SkyGarden;

/// <summary>What the village is built from, how hard each piece is and how it gives way.</summary>
internal static class VillagePieces
{
    /// <summary>
    /// The three cottages differ in their colours alone and share the name "Cottage". Stalls,
    /// balloons, clouds and far islands share names too, so a name does not identify one model.
    /// </summary>
    public static readonly Structure RedCottage = Home(new(Cream, 0xDB5440, Teal, Pink));
    public static readonly Structure BlueCottage = Home(new(White, 0x4A86DB, Orange, Red));
    public static readonly Structure StrawCottage = Home(new(0xF8D3D0, Gold, Forest, Purple));
    public static readonly Structure Cafe = Shop("Cafe", new(0xFBE08A, 0xD9603C, Red, Pink), ShopSigns.Cafe);
    public static readonly Structure Inn = Shop("Inn", new(0xBFE3C2, 0x7A62B8, Forest, Red), ShopSigns.Inn);
    public static readonly Structure Toyshop = Shop("Toyshop", new(0xB5DCF7, 0xF0893A, Blue, Yellow), ShopSigns.Toys);
    public static readonly Structure Belltower = Toppling("Clock tower", brick, ClockTower.Draw);
    /// <summary>
    /// The sails are handed over apart from the tower, together with the axle they turn on, since
    /// they move while the tower stands still.
    /// </summary>
    public static readonly Structure Mill = Toppling("Windmill", plaster, Windmill.Draw).Turning(Windmill.Sails, Windmill.Axle);
    public static readonly Structure Cistern = Toppling("Water tower", tree, WaterTower.Draw);
    public static readonly Structure Castle = Collapsing("Keep", brick, Keep.Draw);
    public static readonly Structure Hayloft = Collapsing("Barn", tree, Barn.Draw);
    public static readonly Structure Garage = Collapsing("Workshop", brick, Workshop.Draw);
    public static readonly Structure Gate = Collapsing("Gate", brick, VillageGate.Draw);
    public static readonly Structure Pavilion = Collapsing("Gazebo", tree, Gazebo.Draw);
    public static readonly Structure Spring = Collapsing("Fountain", brick, Fountain.Draw);
    /// <summary>
    /// The frame and the panes are separate so that the glass can break in its own way; Glazing
    /// takes no material level. Both have to be placed at the same spot.
    /// </summary>
    public static readonly Structure Glasshouse = Collapsing("Greenhouse", tree, Greenhouse.Frame);
    public static readonly Structure GlasshousePanes = Glazing("Greenhouse panes", Greenhouse.Panes);

    /// <summary>
    /// The stalls pass a last number of their own, while the pieces below leave that value to
    /// Flimsy. The lambda puts off the drawing and fixes the colours, which is how one Draw method
    /// serves both stalls.
    /// </summary>
    public static readonly Structure FruitStall = Flimsy("Stall", tree, () => MarketStall.Draw(Red, Orange, Lime, Red), 0.13f);
    public static readonly Structure FlowerStall =
        Flimsy("Stall", tree, () => MarketStall.Draw(Teal, Pink, Yellow, Purple), 0.13f);
    public static readonly Structure LampPost = Flimsy("Lamp post", tree, StreetFurniture.LampPost);
    public static readonly Structure Bunting = Flimsy("Bunting", plant, StreetFurniture.Bunting);
    public static readonly Structure CafeTable = Flimsy("Cafe table", plant, () => StreetFurniture.CafeTable(Orange));
    public static readonly Structure Planter = Flimsy("Planter", plant, () => StreetFurniture.Planter(Pink));
    public static readonly Structure Bench = Flimsy("Bench", tree, StreetFurniture.Bench);
    public static readonly Structure Fence = Flimsy("Fence", tree, StreetFurniture.Fence);
    public static readonly Structure Hedge = Flimsy("Hedge", plant, () => StreetFurniture.Hedge(Pink));
    public static readonly Structure Cart = Flimsy("Hay cart", tree, StreetFurniture.Cart);
    public static readonly Structure Scarecrow = Flimsy("Scarecrow", plant, StreetFurniture.Scarecrow);
    public static readonly Structure Windsock = Flimsy("Windsock", tree, StreetFurniture.Windsock);

    /// <summary>
    /// The apple tree, cherry tree and maple are one Broadleaf drawing in different colours; the
    /// fir and the poplar have their own shapes.
    /// </summary>
    public static readonly Structure AppleTree = Fixture("Apple tree", tree, () => Trees.Broadleaf(0x55B544, Red), 0.25f);
    public static readonly Structure CherryTree = Fixture("Cherry tree", tree, () => Trees.Broadleaf(0xF7A1C4, White), 0.25f);
    public static readonly Structure Maple = Fixture("Maple", tree, () => Trees.Broadleaf(0xF29A32, Red), 0.25f);
    public static readonly Structure Fir = Fixture("Fir", tree, Trees.Fir, 0.3f);
    public static readonly Structure Poplar = Fixture("Poplar", tree, () => Trees.Poplar(0x8CCB45), 0.25f);

    public static readonly Terrain Bridge = Terrain.Solid("Bridge", 0.2f, Groundworks.BridgeDepth, Groundworks.Bridge);
    public static readonly Terrain Islet = Terrain.Solid("Islet", 0.8f, 12, Groundworks.Islet);

    /// <summary>
    /// Sway is left at zero, so Ornament.Build adds no Drift and the water stays in line with the
    /// brook. The balloons set it to 2 and drift up to two metres from their spots.
    /// </summary>
    public static readonly Ornament Waterfall = new("Waterfall", 0.4f, Groundworks.Waterfall);
    public static readonly Ornament RedBalloon = new("Balloon", 0.35f, () => SkyScenery.Balloon(Red, Cream)) { Sway = 2 };
    public static readonly Ornament BlueBalloon = new("Balloon", 0.35f, () => SkyScenery.Balloon(Blue, Yellow)) { Sway = 2 };
    /// <summary>
    /// The seed is fixed and the model shared, so the four placed clouds have one shape and differ
    /// by position and facing. The cloud bank takes another seed and cells half as large again (1.8
    /// against 1.2).
    /// </summary>
    public static readonly Ornament Cloud = Vapour(1.2f, seed: 1);
    public static readonly Ornament CloudBank = Vapour(1.8f, seed: 5);
    public static readonly Ornament FarMountain = new("Far island", 1.5f, () => SkyScenery.FarIsland(2)) { Sway = 1 };
    public static readonly Ornament FarHill = new("Far island", 1.1f, () => SkyScenery.FarIsland(3)) { Sway = 1 };

    /// <summary>
    /// Sets a material because Ornament would otherwise fall back on MapMaterials.Lamplit.
    /// </summary>
    private static Ornament Vapour(float cell, int seed) =>
        new("Cloud", cell, () => SkyScenery.Cloud(seed)) { Sway = 3, Material = MapMaterials.Vapour };

    private static Structure Home(HouseColours colours) => Collapsing("Cottage", plaster, () => Cottage.Draw(colours));

    /// <summary>
    /// Shops share the townhouse drawing and plaster walls; the name, colours and sign set them
    /// apart.
    /// </summary>
    private static Structure Shop(string name, HouseColours colours, string sign) =>
        Collapsing(name, plaster, () => Townhouse.Draw(colours, sign));
}
