/*
 * Dresses the shared figure from HumanCanvas in layers. Band and Sleeves recolour whatever is
 * filled between two heights, so broad colours go first and narrow trims after them. Packs and
 * faces come later still.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Humans;

/// <summary>The paintings of the people who come from further away.</summary>
internal static class Spacefarers
{
    /// <summary>
    /// Used for the face alone, as the rest of the astronaut is suit and Bare gets White.
    /// </summary>
    private const int Peach = 0xEDB48A;

    /// <summary>
    /// The pack at y 16 to 19 must follow the purple Band of 2 to 21, which reaches through the
    /// full depth and would recolour it.
    /// </summary>
    public static VoxelCanvas Alien() => HumanCanvas.Bare(Lime).RoundBox(5, 25, 3, 16, 31, 11, Lime, 2)
        .Box(6, 29, 3, 15, 31, 8, Paint.Over(Pattern.Speckle(Lime, Green, 0.25f)))
        .BothSides(side => side.Box(7, 32, 7, 7, 33, 8, Green).Box(6, 33, 7, 6, 34, 8, Green).Box(4, 35, 7, 6, 36, 8, Pink))
        .Band(2, 21, Purple).Shoes(Silver, Slate, 3).Band(14, 14, Yellow).Band(21, 21, Silver)
        .Sleeves(13, 21, Purple).Sleeves(13, 14, Silver).Sleeves(20, 21, Silver)
        .Box(8, 16, 4, 13, 19, 4, Silver).Box(9, 17, 4, 12, 18, 4, Cyan)
        .Front(16, """
            ....yy....
            ..ccyycc..
            ...cccc...
            ....yy....
            """, ('y', Yellow), ('c', Cyan))
        .Front(23, """
            .kk....kk.
            .kwk..kwk.
            .kkk..kkk.
            ..kk..kk..
            ...g..g...
            ....gg....
            """, ('g', Forest));

    /// <summary>
    /// The visor is a navy patch with its front layer carved away inside, and the face lies one
    /// cell deeper. That leaves a navy rim at x 6 and 15, so the outer columns of the face picture
    /// are dots, which paint nothing.
    /// </summary>
    public static VoxelCanvas Astronaut() => HumanCanvas.Bare(White).RoundBox(5, 22, 3, 16, 31, 12, White, 2)
        .Box(6, 23, 11, 15, 29, 12, Paint.Over(Navy)).Carve(7, 23, 12, 14, 28, 12).Box(7, 23, 11, 14, 28, 11, Peach)
        .Box(10, 30, 3, 11, 31, 12, Paint.Over(Orange))
        .BothSides(side => side.Box(4, 25, 6, 4, 28, 9, Orange).Box(6, 6, 10, 9, 6, 10, Orange))
        .Box(4, 29, 7, 4, 33, 7, Steel).Dot(4, 34, 7, Red)
        .Shoes(Slate, Charcoal, 2).Band(14, 14, Slate).Band(21, 21, Steel)
        .Sleeves(10, 12, Slate).Sleeves(13, 13, Orange).Sleeves(19, 19, Orange)
        .Box(7, 15, 3, 14, 19, 4, Silver).BothSides(side => side.Box(8, 15, 3, 9, 19, 3, Blue))
        .Box(8, 16, 11, 13, 19, 11, Slate)
        .Front(17, """
            ...cc.r...
            ...cc.y...
            """, ('c', Cyan), ('r', Red), ('y', Yellow))
        .Front(23, """
            .hhhhh.hh.
            ..wk..kw..
            ..wk..kw..
            ..........
            ...r..r...
            ....rr....
            """, ('h', DarkWood), ('r', Maroon));
}
