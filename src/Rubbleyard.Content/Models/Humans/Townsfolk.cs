/*
 * Dresses four villagers on the shared figure from HumanCanvas. Each starts from Bare with a skin
 * tone, gets clothes as bands of colour, then solid extras such as hats, and last the pictures on
 * chest and face. Band recolours the torso and legs through the full depth, so anything that has
 * its own colour at those heights must come after the bands that cross it.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Humans;

/// <summary>The paintings of the people who live in the village.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// A tone goes to Bare and again to Nose and Ears; pass the same one, since Nose mixes its
    /// colour from it.
    /// </summary>
    private const int Fair = 0xF6C9A0;
    private const int Tan = 0xD99A66;
    private const int Brown = 0x9A6240;

    /// <summary>
    /// The tools hang at z 11, one cell in front of the torso, and follow the bands of 2 to 13 and
    /// 14, which would recolour them. The chest picture has 8 rows from y 14, so its silver buckle
    /// lands on the belt. The two carves round off the ends of the helmet's crest.
    /// </summary>
    public static VoxelCanvas Builder() => HumanCanvas.Bare(Brown).Hair(Black, 25).Ears(Brown).Nose(Brown)
        .Band(2, 13, Blue).Shoes(Gold, DarkWood, 2).Band(14, 14, DarkWood)
        .Band(15, 21, Orange).Band(17, 17, Lamp).Sleeves(18, 21, White).Sleeves(10, 12, Cream)
        .Box(8, 18, 5, 8, 21, 5, Lamp).Box(13, 18, 5, 13, 21, 5, Lamp)
        .Box(13, 12, 11, 15, 14, 11, Wood).Box(7, 12, 11, 7, 14, 11, Steel).Box(6, 14, 11, 8, 14, 11, Steel)
        .Dome(5, 29, 3, 16, 32, 12, Yellow).Box(7, 29, 11, 14, 29, 13, Yellow).Box(10, 30, 4, 11, 33, 11, Gold)
        .Carve(10, 33, 4, 11, 33, 5).Carve(10, 33, 10, 11, 33, 11)
        .Front(14, """
            ..l.ww.l..
            ..l.ww.l..
            ..l.ww.l..
            ..l.ww.l..
            ....ww....
            ....ww....
            ....ww....
            ....ss....
            """, ('l', Lamp), ('s', Silver))
        .Front(23, """
            ..wk..kw..
            ..wk..kw..
            ..........
            ..kkkkkk..
            ..k.ww.k..
            """);

    /// <summary>
    /// The blue Band at y 14 comes after the apron on purpose: it also recolours the apron's top
    /// row, so the string runs across it. The upper part of the hat starts at y 32, the last row of
    /// the striped part, and covers it.
    /// </summary>
    public static VoxelCanvas Chef() => HumanCanvas.Bare(Fair).Hair(DarkWood, 25).Ears(Fair).Nose(Fair)
        .Band(2, 13, Pattern.Checks(2, Charcoal, Silver)).Shoes(Black, Charcoal)
        .Band(14, 21, White).Sleeves(14, 21, White).Sleeves(14, 14, Silver)
        .RoundBox(7, 15, 9, 14, 19, 11, White).Band(21, 21, Red).Box(7, 12, 11, 14, 14, 11, Sky).Band(14, 14, Blue)
        .Cylinder(Axis.Y, 6, 29, 3, 15, 32, 12, Pattern.Stripes(Axis.X, 1, White, Cream))
        .RoundBox(5, 32, 2, 16, 35, 13, White, 2)
        .Front(16, """
            ....rr....
            .....r....
            ...k..k...
            ..........
            ...k..k...
            """, ('r', Red))
        .Front(23, """
            ..wk..kw..
            ..wk..kw..
            .m......m.
            .mmmmmmmm.
            ....rr....
            """, ('m', DarkWood), ('r', Maroon));

    /// <summary>
    /// The skirt is a box from x 6 to 10, mirrored to 11 to 15, which closes the gap between the
    /// legs. It has to exist before the speckled Band, which recolours filled cells and adds none.
    /// Paint.Behind keeps the gold pin out of the bun, so just its ends show.
    /// </summary>
    public static VoxelCanvas Granny() => HumanCanvas.Bare(Fair).Nose(Fair)
        .RoundBox(5, 24, 3, 16, 30, 9, Silver, 2).Box(7, 29, 9, 14, 30, 11, Silver)
        .Ball(10.5f, 32, 6, 2.6f, Silver).Box(6, 32, 6, 15, 32, 6, Paint.Behind(Gold))
        .Band(2, 6, Cream).Shoes(Pink, Maroon).Band(15, 21, Pink).Sleeves(13, 21, Pink).Sleeves(13, 13, White)
        .BothSides(side => side.Box(6, 7, 5, 10, 11, 10, Purple).Box(7, 2, 10, 8, 2, 11, White))
        .Band(7, 14, Pattern.Speckle(Purple, White, 0.1f)).Band(7, 7, White)
        .Front(15, """
            ..wwwwww..
            ...wttw...
            ....mm....
            ....my....
            ....mm....
            ....my....
            ....mm....
            """, ('t', Teal), ('m', Shade.Darker(Pink)), ('y', Yellow))
        .Front(23, """
            .mmm..mmm.
            mwwkmmkwwm
            .wwk..kww.
            .p......p.
            ...r..r...
            ....rr....
            """, ('m', Purple), ('p', Pink), ('r', Red));

    /// <summary>
    /// One boot is carved off up to y 5 and replaced by a thinner wooden peg. This must follow
    /// Shoes, which would otherwise paint the peg black. The hat's front is 16 cells wide from x 3
    /// to 18, the middle of the 22 columns.
    /// </summary>
    public static VoxelCanvas Pirate() => HumanCanvas.Bare(Tan).Nose(Tan).Hair(Brick, 22)
        .Box(7, 22, 3, 14, 28, 3, Brick).BothSides(side => side.Box(5, 24, 4, 5, 28, 7, Brick).Dot(5, 24, 8, Gold))
        .Band(2, 12, Cream).Shoes(Black, DarkWood, 5).Band(6, 6, DarkWood)
        .Carve(6, 0, 6, 9, 5, 11).Box(7, 0, 7, 8, 5, 8, Wood)
        .Band(12, 21, Maroon).Sleeves(13, 21, Maroon).Sleeves(13, 14, Gold).Sleeves(21, 21, Gold)
        .Box(9, 15, 10, 12, 21, 10, Pattern.Stripes(Axis.Y, 1, White, Navy)).Band(14, 14, Black)
        .BothSides(side => side.Box(8, 15, 10, 8, 21, 10, Gold).Box(10, 13, 11, 10, 14, 11, Gold))
        .Box(5, 29, 3, 16, 29, 12, Black).Dome(6, 30, 4, 15, 32, 11, Black)
        .Art(3, 29, 11, 12, """
            ......gggg......
            ....ggkwwkgg....
            g..gkkkwwkkkg..g
            kggkkkwkkwkkkggk
            .kkkkkkkkkkkkkk.
            """, ('g', Gold), ('k', Black), ('w', White))
        .Front(23, """
            ....kkk...
            ..wk.kkkkk
            ..wk..kk..
            ..........
            .......r..
            ...wwyw...
            """, ('r', Maroon), ('y', Gold));
}
