/*
 * Turns sprites and font glyphs into Skia bitmaps that the caller owns and must dispose. Sprites
 * are painted by a static method that scales the canvas from the sprite's units to the wanted
 * pixels and then draws either a texture or a list of vector shapes. Glyphs need an instance,
 * which holds the typeface, and come out white so that a colour can be multiplied in later.
 */
using System.Runtime.InteropServices;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Text;
using SkiaSharp;

namespace Rubbleyard.Desktop.Ui;

/// <summary>Paints sprites and glyphs into pixels with premultiplied alpha.</summary>
internal sealed class SpritePainter : IDisposable
{
    private readonly SKTypeface typeface = SKTypeface.FromData(SKData.CreateCopy(Font.Default.File));

    /// <summary>
    /// Width and height scale separately, so a sprite of 32 by 32 painted at 64 by 32 is stretched.
    /// A sprite that is neither a texture nor a drawing leaves the bitmap transparent.
    /// </summary>
    public static SKBitmap Paint(Sprite sprite, int width, int height)
    {
        var bitmap = Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (sprite is TextureSprite pixels)
        {
            Paint(canvas, pixels, shrinks: width < sprite.Size.X);
        }
        else if (sprite is Drawing drawing)
        {
            canvas.Translate(drawing.Margin, drawing.Margin);
            foreach (var shape in drawing.Shapes)
            {
                Paint(canvas, shape);
            }
        }

        return bitmap;
    }

    /// <summary>Paints a glyph in white, and tells where its top left corner lies from the pen, with Y down.</summary>
    /// <param name="isBold">Whether the stroke is thickened further; the layout gives such letters the room.</param>
    public SKBitmap Paint(ushort glyph, float size, float outline, bool isBold, out Vector2 corner)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph) ?? new SKPath();

        // The face is slender even in its heaviest cut, so every letter is thickened a little, and bold ones more.
        var grow = outline + size * (0.012f + (isBold ? Font.BoldGrowth : 0));
        // The extra pixel leaves room for smoothed edges, and rounding outwards keeps the bounds
        // whole. An empty path at size 20, with no outline and not bold, grows by 1.24 each way to
        // -2..2, so even a blank glyph gets a bitmap of 4 by 4.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, grow + 1, grow + 1), outwards: true);
        var bitmap = Blank(bounds.Width, bounds.Height);
        using var canvas = new SKCanvas(bitmap);
        // A stroke is centred on the path, so only half its width falls outside; doubling it makes
        // the letter grow by the full amount.
        using var paint = Brush(SKColors.White, SKPaintStyle.StrokeAndFill, grow * 2);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        corner = new Vector2(bounds.Left, bounds.Top);
        return bitmap;
    }

    public void Dispose() => typeface.Dispose();

    private static SKBitmap Blank(int width, int height)
    {
        // The format matches the atlas's upload, and premultiplied alpha matches the blending that
        // UiBatch sets.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static void Paint(SKCanvas canvas, TextureSprite sprite, bool shrinks)
    {
        var texture = sprite.Texture;
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        // Shrinking blends mipmaps so that source pixels are not skipped. At equal or larger
        // width, smooth textures get a cubic filter and the others keep hard pixel edges.
        var sampling = shrinks ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : texture.IsSmooth ? new SKSamplingOptions(SKCubicResampler.CatmullRom)
            : new SKSamplingOptions(SKFilterMode.Nearest);
        canvas.DrawImage(image, 0, 0, sampling);
    }

    private static void Paint(SKCanvas canvas, Shape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Not a path: {shape.Path}");
        // An unfilled shape is stroked even at width 0, which Skia draws as a hairline one pixel
        // wide at any scale.
        var style = !shape.IsFilled ? SKPaintStyle.Stroke
            : shape.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Under a shader only the paint's alpha counts, so opaque white leaves the gradient's
        // colours as they are.
        using var paint = Brush(shape.BottomColor is null ? ToSkia(shape.Color) : SKColors.White, style, shape.StrokeWidth);
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        // Tight bounds leave out control points that lie off the curve, so the gradient spans the
        // visible path. A stroke that reaches beyond it takes the clamped end colours.
        using var gradient = shape.BottomColor is { } bottom ? Gradient(path.TightBounds, shape.Color, bottom) : null;
        (paint.MaskFilter, paint.Shader) = (blur, gradient);
        // DstOut removes what earlier shapes painted, in proportion to this shape's alpha; its hue
        // plays no part, and shapes after it are untouched.
        paint.BlendMode = shape.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
        canvas.DrawPath(path, paint);
    }

    private static SKShader Gradient(SKRect area, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);

    private static SKPaint Brush(SKColor color, SKPaintStyle style, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Clamping comes before the conversion to bytes, so a channel of 1.4 ends at 255.
    /// </summary>
    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
