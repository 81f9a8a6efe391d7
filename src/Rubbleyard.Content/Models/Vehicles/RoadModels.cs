/*
 * Paints a car, a motorbike and a rider, each as a model whose painter runs once, on first use.
 * Coordinates run x across, y up and z forward, from 0 and with both ends included. Calls take
 * effect in order: a plain colour replaces what was there, Paint.Over recolours filled cells, and
 * BothSides repeats the low-x half mirrored.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Vehicles;

/// <summary>
/// The car, the motorbike and its rider. Like all vehicles they are painted from the ground up, without their wheels.
/// </summary>
internal static class RoadModels
{
    private const int Window = 0x6FB6DC;

    /// <summary>
    /// ShardSize is set after the constructor has run, yet it counts, because the model reads it
    /// only when it builds its asset. Fragments are about 3.5 × 0.08 = 0.28 m across.
    /// </summary>
    public static VoxelModel Car { get; } = new("Car", 0.08f, PaintCar) { ShardSize = 3.5f };

    public static VoxelModel Motorbike { get; } = new("Motorbike", 0.05f, PaintMotorbike) { ShardSize = 4 };

    /// <summary>
    /// Shares the motorbike's voxel size, canvas width, depth and default pivot, so on one spot
    /// their cells coincide: the saddle ends at y 17 and the rider starts at y 18.
    /// </summary>
    public static VoxelModel Rider { get; } = new("Rider", 0.05f, PaintRider);

    private static VoxelCanvas PaintCar()
    {
        var c = new VoxelCanvas(24, 19, 52).RoundBox(0, 3, 1, 23, 10, 50, Red).Carve(0, 10, 45, 23, 10, 51)
            .Box(2, 11, 17, 21, 16, 28, Window).Wedge(Side.Back, 2, 11, 29, 21, 16, 35, Window)
            .Wedge(Side.Front, 2, 11, 9, 21, 16, 16, Window).Box(3, 17, 16, 20, 17, 29, Red).Box(2, 16, 16, 21, 16, 29, Red)
            .Box(9, 11, 38, 14, 11, 42, Red).Box(2, 3, 2, 21, 8, 48, Paint.Over(Charcoal))
            .Box(0, 3, 0, 23, 3, 51, Paint.Over(Charcoal)).Box(0, 14, 1, 23, 14, 4, Charcoal)
            .Box(1, 3, 50, 22, 4, 51, Silver).Box(1, 3, 0, 22, 4, 1, Silver)
            .Box(7, 5, 50, 16, 8, 50, Pattern.Stripes(Axis.X, 1, Black, Slate)).Box(9, 6, 1, 14, 7, 1, Yellow)
            .Box(10, 11, 42, 13, 11, 42, Black);
        // BothSides changes c in place, so its result is dropped. Paint.Instead turns only red
        // cells white, so the stripes run the whole length without touching glass or grille.
        c.BothSides(side => side
            .Line(2, 11, 35, 2, 16, 29, Red).Line(2, 11, 9, 2, 16, 16, Red).Box(2, 11, 21, 2, 16, 22, Red)
            .Box(9, 9, 0, 10, 17, 51, Paint.Instead(Red, White))
            .Box(2, 6, 50, 5, 8, 50, Lamp).Box(1, 7, 1, 6, 8, 1, Maroon).Box(1, 7, 1, 2, 8, 1, Orange)
            .Box(4, 11, 2, 4, 13, 3, Charcoal).Box(0, 14, 1, 0, 15, 4, Red).Box(0, 11, 32, 1, 12, 32, Red)
            .Box(5, 2, 0, 6, 2, 4, Steel).Dot(0, 9, 22, Silver).Dot(0, 9, 23, Silver)
            .Cylinder(Axis.X, 0, 5, 24, 0, 9, 28, White).Box(0, 6, 26, 0, 8, 26, Black));
        // The arches are cut last, through all the bodywork. For axle 10 the charcoal disc spans z
        // 4 to 16 and the hole z 5 to 15, leaving a one-cell lining; the red row then covers it at
        // y 10. The hole is 11 × 0.08 = 0.88 m across, against 0.75 m for RunningGear.CarWheel.
        foreach (int axle in new[] { 10, 41 })
        {
            c.BothSides(side => side.Cylinder(Axis.X, 0, -2, axle - 6, 4, 10, axle + 6, Paint.Over(Charcoal))
                .Cylinder(Axis.X, 0, -1, axle - 5, 3, 9, axle + 5, Paint.Air).Box(0, 10, axle - 6, 4, 10, axle + 6, Red));
        }

        return c;
    }

    /// <summary>
    /// Fork and rear arm stand at x 5 and 10 with four cells between, the width of
    /// RunningGear.BikeWheel at the same scale. They end at y 7, half that wheel's 14 cells.
    /// </summary>
    private static VoxelCanvas PaintMotorbike() => new VoxelCanvas(16, 26, 46)
        .RoundBox(4, 5, 16, 11, 13, 28, Pattern.Stripes(Axis.Y, 1, Slate, Steel)).Box(5, 13, 6, 10, 15, 33, Charcoal)
        .RoundBox(3, 14, 21, 12, 20, 32, Teal, 2).Box(7, 20, 21, 8, 20, 32, Paint.Over(White)).Box(7, 21, 27, 8, 21, 28, Silver)
        .RoundBox(4, 15, 9, 11, 17, 21, Black).RoundBox(4, 15, 1, 11, 19, 9, Teal).Box(6, 16, 0, 9, 17, 0, Red)
        .Box(6, 13, 0, 9, 15, 1, Yellow).Box(5, 15, 35, 10, 15, 43, Teal).Box(5, 14, 43, 10, 14, 44, Teal)
        .RoundBox(4, 16, 32, 11, 22, 38, Teal).Cylinder(Axis.Z, 5, 17, 38, 10, 21, 39, Lamp)
        .Line(5, 23, 36, 5, 25, 34, Glass).Box(6, 23, 36, 9, 23, 36, Glass).Box(6, 24, 35, 9, 24, 36, Glass)
        .Box(5, 25, 34, 10, 25, 35, Glass).Box(0, 22, 31, 15, 22, 32, Silver)
        .BothSides(side => side.Line(5, 7, 38, 5, 21, 33, Silver).Line(5, 7, 7, 5, 7, 17, Charcoal)
            .Line(5, 8, 9, 5, 14, 13, Yellow)
            .Box(0, 22, 31, 2, 22, 32, Black).Box(2, 23, 32, 2, 24, 32, Silver).Box(1, 25, 32, 3, 25, 32, Silver)
            .Box(3, 6, 14, 3, 7, 26, Silver).Box(2, 7, 3, 3, 9, 15, Silver).Box(2, 8, 3, 3, 8, 3, Black)
            .Cylinder(Axis.X, 3, 8, 19, 3, 12, 23, Gold).Box(3, 16, 25, 3, 17, 29, White));

    /// <summary>
    /// The hands at y 22 to 24, z 30 to 32 enclose the motorbike's black grips at y 22, z 31 to 32,
    /// so the two canvases have to change together.
    /// </summary>
    private static VoxelCanvas PaintRider() => new VoxelCanvas(16, 40, 46)
        .RoundBox(4, 18, 12, 11, 22, 18, Navy).RoundBox(3, 22, 13, 12, 27, 20, Orange).RoundBox(3, 26, 15, 12, 31, 22, Orange)
        .Box(7, 22, 12, 8, 31, 16, Paint.Over(White)).RoundBox(4, 31, 17, 11, 39, 25, White, 2)
        .Box(7, 31, 17, 8, 39, 25, Paint.Over(Red)).Box(4, 34, 22, 11, 36, 25, Paint.Over(Black))
        .BothSides(side => side.Line(1, 18, 15, 1, 16, 23, Navy, 3).Line(1, 16, 23, 1, 11, 20, Navy, 3)
            .Box(0, 8, 19, 2, 10, 24, Black)
            .Line(1, 28, 19, 1, 23, 29, Orange, 2).Box(0, 22, 30, 2, 24, 32, Black));
}
