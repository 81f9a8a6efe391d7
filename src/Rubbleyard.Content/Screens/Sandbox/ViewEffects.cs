/*
 * Makes the scope view and the blood flash that Hud.Build lays lowest on the screen, and the shade
 * with a square opening that the tutorial's highlights use too. Both sprites are drawn in code and
 * kept in static fields. Shade must stay above Lens, whose initialiser reads it.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Content.Screens.Sandbox;

/// <summary>What the display lays over the whole view.</summary>
public static class ViewEffects
{
    private const float ScopeSize = 680;
    private const float Beyond = 6000;

    private static readonly Color Shade = Color.Hex(0x0C0E1C);

    /// <summary>
    /// The middle of pixels 0 to 63 is 31.5. Alpha rises from 0.25 at a distance of 12 to 1 at 36,
    /// so at 24 it is 0.625 and the view's centre stays clearer.
    /// </summary>
    private static readonly Sprite Wound = new TextureSprite(() => Texture.Paint(64, 64, smooth: true, colorAt: (x, y) =>
        Color.White.WithAlpha(Scalar.Mix(0.25f, 1,
            Scalar.Fraction(12, 36, Vector2.Distance(new Vector2(x, y), new Vector2(31.5f)))))));

    private static readonly Sprite Lens = new Drawing(200, 200)
        .Fill(Paths.Box(-2, -2, 204, 204), Shade)
        .Erase(Paths.Circle(100, 100, 96))
        .Stroke(Paths.Circle(100, 100, 95), Shade.WithAlpha(0.45f), 5)
        .Stroke("M4 100H62M138 100H196M100 138V196M100 4V62", Shade, 1.8f)
        .Stroke("M62 100H97M103 100H138M100 62V97M100 103V138M96 112H104M97 124H103M88 98V102M112 98V102", Shade, 0.5f)
        .Fill(Paths.Circle(100, 100, 0.8f), Theme.Red);

    /// <summary>
    /// The tint starts with an alpha of 0, so the flash is invisible until its colour is changed.
    /// </summary>
    public static Picture AddBloodFlash(Widget screen) => screen.AddPicture("Blood", Wound, Color.Hex(0xE01020, 0));

    public static Widget AddScope(Widget screen)
    {
        Widget scope = screen.AddGroup("Scope").Hidden();
        // The opening is 4 smaller than the lens, so the shade reaches 2 under each edge and no
        // seam shows.
        scope.ShadeAround(ScopeSize - 4, Shade);
        scope.AddPicture("Lens", Lens).Sized(ScopeSize, ScopeSize);
        return scope;
    }

    /// <summary>Covers the whole window but for a square in the middle of a widget.</summary>
    public static void ShadeAround(this Component middle, float opening, Color color)
    {
        // For an opening of 676 the offset is 3338, and the inner edge lies at 3338 - 3000 = 338,
        // half the opening. The side pieces cover the corners and the other two are just as wide
        // as the opening, so none overlap, which would show as darker patches in a translucent
        // colour.
        float offset = (opening + Beyond) / 2;
        foreach (int side in (int[])[-1, 1])
        {
            middle.AddPicture("Shade", Picture.Solid, color).At(Anchor.Centre, side * offset, 0, Beyond, opening + 2 * Beyond);
            middle.AddPicture("Shade", Picture.Solid, color).At(Anchor.Centre, 0, side * offset, opening, Beyond);
        }
    }
}
