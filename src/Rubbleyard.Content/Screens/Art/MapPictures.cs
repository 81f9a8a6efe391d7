/*
 * Makes the art for the map cards: flat drawn skies, and rendered dioramas to stand before them. A
 * diorama puts a voxel island and a few structures through ModelIcon, after Parts and Part have
 * turned each structure and its spot into placed meshes. The islands are ordinary models, and
 * Meadow is also shown by the home backdrop. The static members build on one another from top to
 * bottom, so Window has to come before the skies and the islands before the dioramas.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Maps.Space;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Engine.Ui.Paths;

namespace Rubbleyard.Content.Screens.Art;

/// <summary>The pictures on the map cards: a few of each map's own buildings on a little island, before a drawn sky.</summary>
public static class MapPictures
{
    private static readonly string Window = Box(0, 0, 260, 200, 16);

    public static VoxelModel Meadow { get; } = Island(Pattern.Patches(0x7CC94B, 0x6DBD45, 8), 0xE3CC9A, Palette.Soil, 0x8A8580);

    private static VoxelModel Moon { get; } = Island(Pattern.Patches(0xB4AFCE, 0xA29DC0, 6), 0x6B7180, 0x8F89B0, 0x6F6A92);

    public static Sprite DaySky { get; } = new Drawing(260, 200)
        .Fade(Window, Color.Hex(0x3B96F0), Color.Hex(0xC6E8FF))
        .Fill(Box(12, 38, 60, 13, 4) + Box(24, 28, 30, 16, 4) + Box(196, 60, 52, 12, 4) + Box(210, 51, 24, 14, 4)
            + Box(8, 168, 70, 16, 4) + Box(20, 158, 34, 16, 4) + Box(190, 172, 60, 14, 4), Color.White);

    /// <summary>
    /// The planet is painted after the stars and so hides those behind it, and the ring comes last
    /// to cross in front.
    /// </summary>
    public static Sprite NightSky { get; } = new Drawing(260, 200)
        .Fade(Window, Color.Hex(0x10123A), Color.Hex(0x4C3590))
        .Fill(string.Concat(Enumerable.Range(0, 36).Select(Twinkle)), Theme.Cream)
        .Fade(Circle(44, 42, 22), Color.Hex(0x6FD0E8), Color.Hex(0x2F6FD0))
        .Stroke("M23 40C2 56 30 60 50 50S82 26 61 29", Theme.Yellow, 3);

    /// <summary>
    /// One count serves both directions. The twelfth upright falls at 240 within the width of 260,
    /// while level lines from the tenth on fall at or below the bottom edge of 200.
    /// </summary>
    public static Sprite Blueprint { get; } = new Drawing(260, 200)
        .Fade(Window, Color.Hex(0x5E79C8), Color.Hex(0x4A5EA8))
        .Stroke(string.Concat(Enumerable.Range(1, 12).Select(line => $"M{line * 20} 1V199M1 {line * 20}H259")),
            Color.White.WithAlpha(0.14f), 1);

    public static TextureSprite SkyGarden { get; } = Diorama(Meadow,
        (VillagePieces.Mill, new Spot(-6.5f, 4, 170)),
        (VillagePieces.Belltower, new Spot(3, 7, Spot.South)),
        (VillagePieces.RedCottage, new Spot(6, -3, Spot.South)),
        (VillagePieces.CherryTree, new Spot(-9, -6)),
        (VillagePieces.Fir, new Spot(11, 5)));

    public static TextureSprite Space { get; } = Diorama(Moon,
        (ColonyPieces.Launcher, new Spot(4, 6, Spot.South)),
        (ColonyPieces.OrangeDome, new Spot(-6.5f, -1, Spot.South)),
        (ColonyPieces.Dish, new Spot(9, -3, 200)),
        (ColonyPieces.PinkCrystals, new Spot(4, -10)));

    /// <summary>
    /// The index gives both the place and the size, which runs through 1.5, 2.5 and 3.5. The second
    /// noise argument keeps the height from following the sideways position.
    /// </summary>
    private static string Twinkle(int index) =>
        Star(10 + Noise.At(index) * 240, 10 + Noise.At(index, 1) * 180, 1.5f + index % 3, 0.7f, 4);

    /// <summary>
    /// Stacked from below: a tapering rock cone, two layers of soil, one layer of ground, and a
    /// path five voxels wide that replaces part of the ground from the front edge inwards. Bounds
    /// include both ends, so layer 10 is the top of the 11.
    /// </summary>
    private static VoxelModel Island(Paint top, int path, int soil, int rock) =>
        new("Island", 0.6f, () => new VoxelCanvas(50, 11, 46)
        .Cone(Side.Bottom, 1, 0, 1, 48, 8, 44, Pattern.Speckle(rock, soil, 0.3f, 2), 0.45f)
        .Cylinder(Axis.Y, 0, 8, 0, 49, 9, 45, soil)
        .Cylinder(Axis.Y, 0, 10, 0, 49, 10, 45, top)
        .Box(21, 10, 0, 25, 10, 26, Paint.Over(path)))
        {
            // Puts the model's origin at the middle of its top face, so that pieces placed at
            // height 0 stand on the ground.
            Anchor = new Vector3(0.5f, 1, 0.5f),
        };

    private static TextureSprite Diorama(VoxelModel ground, params (Structure Piece, Spot Spot)[] pieces) =>
        new(() => ModelIcon.Render(
            [Part(ground, new Spot()), .. pieces.SelectMany(placed => Parts(placed.Piece, placed.Spot))],
            new IconView(Yaw: 16, Pitch: 18, Width: 560, Height: 480)));

    /// <summary>
    /// The pattern matches when there are blades, and the structure then gives two parts with the
    /// blades moved out to their axle. Otherwise it gives its model alone.
    /// </summary>
    private static IconPart[] Parts(Structure piece, Spot spot) =>
        piece.Blades is var (blades, axle) ? [Part(piece.Model, spot), Part(blades, spot, axle)] : [Part(piece.Model, spot)];

    /// <summary>
    /// The factors apply from left to right. The offset has to come before the rotation so that
    /// blades turn with their building: an axle at (0, 0, 2) on a piece turned by 180 ends up at
    /// (0, 0, -2) from its spot.
    /// </summary>
    private static IconPart Part(VoxelModel model, Spot spot, Vector3 offset = default) => new(
        model.Mesh,
        model.MeshToObject * Matrix4x4.CreateTranslation(offset) * Matrix4x4.CreateFromQuaternion(spot.Rotation)
            * Matrix4x4.CreateTranslation(spot.Position),
        Material.Voxel);
}
