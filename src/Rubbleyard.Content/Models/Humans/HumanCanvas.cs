using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Humans;

/// <summary>
/// The figure that every human is painted on, and the clothes that they share. The torso spans x 6 to 15 and z 5 to 10; the legs
/// reach up to y 11, the hips to 14, the chest to 21 and the head to 29.
/// </summary>
internal static class HumanCanvas
{
    public static VoxelCanvas Bare(int skin) => new VoxelCanvas(22, 38, 16)
        .RoundBox(6, 22, 4, 15, 29, 11, skin)
        .Box(6, 12, 5, 15, 21, 10, skin)
        .BothSides(side => side
            .Box(3, 10, 6, 5, 21, 9, skin).Carve(3, 21, 6, 3, 21, 9).Carve(3, 10, 6, 3, 10, 9)
            .Box(6, 2, 6, 9, 11, 9, skin)
            .Box(6, 0, 6, 9, 1, 11, skin));

    extension(VoxelCanvas canvas)
    {
        /// <summary>Recolours the torso and legs between two heights.</summary>
        public VoxelCanvas Band(int bottom, int top, Paint paint) => canvas.Box(6, bottom, 0, 15, top, 15, Paint.Over(paint));

        /// <summary>Recolours both arms between two heights; the hands end at y 12.</summary>
        public VoxelCanvas Sleeves(int bottom, int top, Paint paint) =>
            canvas.BothSides(side => side.Box(0, bottom, 0, 5, top, 15, Paint.Over(paint)));

        public VoxelCanvas Shoes(int upper, int sole, int height = 1) =>
            canvas.Band(1, height, upper).Band(0, 0, sole);

        /// <summary>Covers the crown, and the back and sides of the head down to a height.</summary>
        public VoxelCanvas Hair(int colour, int downTo) =>
            canvas.Box(6, 29, 4, 15, 29, 11, Paint.Over(colour)).Box(6, downTo, 4, 15, 28, 7, Paint.Over(colour));

        public VoxelCanvas Ears(int skin) => canvas.BothSides(side => side.Box(5, 25, 8, 5, 26, 8, skin));

        public VoxelCanvas Nose(int skin) => canvas.Box(10, 25, 12, 11, 25, 12, Shade.Mix(skin, Palette.Red, 0.25f));

        /// <summary>Sprays a picture ten cells wide on the front, from a height up. White is 'w' and black 'k'.</summary>
        public VoxelCanvas Front(int bottom, string picture, params (char Letter, Paint Paint)[] legend)
        {
            canvas.From(Side.Front).Decal(6, bottom, picture, [.. legend, ('w', Palette.White), ('k', Palette.Black)]);
            return canvas;
        }
    }
}
