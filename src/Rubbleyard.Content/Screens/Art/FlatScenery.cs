/*
 * Draws a daytime backdrop from vector shapes, with no world or camera behind it. The sky, cloud
 * and lawn sprites are built once as static fields, and AddLandscape places them on a screen from
 * back to front. The lawn is one strip repeated sideways, so whatever is drawn into it has to
 * match up at its left and right edges.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus;
using static Rubbleyard.Engine.Ui.Paths;

namespace Rubbleyard.Content.Screens.Art;

/// <summary>Drawn skies and skylines, for screens that show while there is no world to look at.</summary>
public static class FlatScenery
{
    private const float StripWidth = 640;
    private const float StripHeight = 300;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Strip, which paints with
    /// it.
    /// </summary>
    private static readonly Color Haze = Color.Hex(0x8CC6F2);
    private static readonly Sprite Day = Skins.Wash(Color.Hex(0x3B96F0), Color.Hex(0xD2ECFF));

    /// <summary>
    /// The white puffs are drawn first and the bluish band last, so that it shades their underside.
    /// </summary>
    private static readonly Sprite Cloud = new Drawing(200, 70)
        .Fill(Box(0, 40, 200, 30, 6) + Box(30, 18, 120, 40, 6) + Box(60, 0, 56, 40, 6), Color.White)
        .Fill(Box(0, 58, 200, 12, 6), Color.Hex(0xDCEEFF));

    /// <summary>Half-demolished houses behind a lawn. Its left and right edges meet.</summary>
    private static readonly Sprite Strip = new Drawing(StripWidth, StripHeight)
        .Fill("M20 160V90h10v-10h10v-10h10v-10h30v10h10v10h10v10h10V160Z"
            + "M150 160V30h10v-10h10v-14h20v14h10v10h10v30h-10v10h-10v20h20V160Z"
            + "M250 160v-20h-20v-40h10v-10h36v10h10v40h-20v20Z M320 160V60h40v20h20v20h10v20h30v20h20v20Z"
            + "M480 160V100h10v-10h10v-10h70v10h10v10h10V160Z M610 160v-14h14v14Z"
            + Box(222, 48, 10, 10) + Box(236, 28, 8, 8) + Box(384, 62, 12, 12) + Box(410, 86, 9, 9) + Box(404, 42, 7, 7), Haze)
        .Erase(Box(40, 104, 16, 18) + Box(74, 104, 16, 18) + Circle(176, 48, 11) + Box(164, 104, 12, 22) + Box(332, 76, 14, 16)
            + Box(332, 112, 14, 16) + Box(362, 112, 14, 16) + Box(498, 112, 18, 18) + Box(552, 112, 18, 18))
        .Fill(Box(-1, 160, StripWidth + 2, 141), Color.Hex(0x9A6A3E))
        .Fill(Squares(row: 0) + Squares(row: 1) + Squares(row: 2), Color.Hex(0x8A5C3A))
        .Fill(Box(-1, 160, StripWidth + 2, 20) + Fringe(), Color.Hex(0x62B23E))
        .Fill(Box(-1, 156, StripWidth + 2, 12), Color.Hex(0x86D455));

    /// <summary>Fills a widget with sky, clouds and a lawn, and keeps all input from what lies behind.</summary>
    public static void AddLandscape(this Component screen)
    {
        // Goes in first, so that the clouds and the lawn are drawn over it.
        screen.AddPicture("Sky", Day).Modal();
        AddCloud(screen, Anchor.TopLeft, 70, -70, 1.1f);
        AddCloud(screen, Anchor.TopRight, -120, -40, 0.8f);
        AddCloud(screen, Anchor.Right, -30, -10, 0.7f);
        AddCloud(screen, Anchor.Left, 20, -20, 0.55f);

        // Enough strips for the widest monitors.
        for (var strip = -2; strip <= 2; strip++)
        {
            // Five strips of 640, centred on the screen, cover a width of 3200.
            screen.AddPicture("Lawn", Strip).At(Anchor.Bottom, strip * StripWidth, 0, StripWidth, StripHeight);
        }
    }

    /// <summary>
    /// Scale sets the size and also the lag, so clouds of different sizes drift out of step: 1.1
    /// gives 220 by 77 with a lag of 3.3, and 0.55 gives 110 by 38.5 with a lag of 1.65.
    /// </summary>
    private static void AddCloud(Component screen, Anchor anchor, float x, float y, float scale) => screen
        .AddPicture("Cloud", Cloud, Color.White.WithAlpha(0.9f))
        .At(anchor, x, y, Cloud.Size.X * scale, Cloud.Size.Y * scale)
        .With(new Bobbing { Reach = new Vector2(24, 0), Period = 14, Lag = scale * 3 });

    /// <summary>
    /// Tufts 20 wide at every 40 units, each third one longer. Sixteen steps make exactly 640, the
    /// strip's width, so the rhythm carries on across the join.
    /// </summary>
    private static string Fringe() =>
        string.Concat(Enumerable.Range(0, 16).Select(step => Box(step * 40, 170, 20, step % 3 == 0 ? 26 : 18)));

    /// <summary>
    /// Seven stones to a row, each row shifted by 29 and every other stone 10 lower. The last one
    /// in row 2 ends at 540 + 58 + 22 = 620, so no stone is cut at the strip's edge of 640.
    /// </summary>
    private static string Squares(int row) =>
        string.Concat(Enumerable.Range(0, 7).Select(step => Box(step * 90 + row * 29, 204 + row * 30 + step % 2 * 10, 22, 14)));
}
