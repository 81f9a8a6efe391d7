/*
 * Caches painted sprites and glyphs as regions of OpenGL textures. Find looks its key up; on a
 * miss SpritePainter paints a bitmap, Store copies it onto the current shelf of the last page, and
 * the region is kept for later calls. BeginPicture must come before a picture's Find calls,
 * because it may delete the pages, and regions handed out earlier then name textures that are
 * gone. The page budget is tested only there, so one picture may exceed it.
 */
using Rubbleyard.Engine.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Rubbleyard.Desktop.Ui;

/// <summary>Paints each sprite and glyph once for every pixel size at which it shows, and packs them on shelves.</summary>
internal sealed unsafe class SpriteAtlas(GL gl) : IDisposable
{
    public const int PageSize = 2048;
    private const int PageBudget = 6;

    private readonly SpritePainter painter = new();
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasRegion> sprites = [];
    private readonly Dictionary<(ushort Glyph, int Size, int Outline, bool IsBold), AtlasRegion> glyphs = [];
    private readonly List<uint> pages = [];
    /// <summary>
    /// The free place on the last page: the shelf's top row, its tallest picture so far and its
    /// first free column. Earlier pages get nothing more.
    /// </summary>
    private int shelfTop, shelfHeight, shelfEnd;
    private float paintedScale;
    private int destroyedSeen;

    /// <summary>
    /// Starts afresh when the window's scale has changed, or pictures that no longer show have piled up, and forgets the
    /// sprites that were destroyed, whose space comes back when it starts afresh.
    /// </summary>
    public void BeginPicture(float scale)
    {
        if (scale != paintedScale || pages.Count > PageBudget)
        {
            paintedScale = scale;
            Clear();
        }

        // Comparing the counter spares a walk through the dictionary when nothing was destroyed
        // since the last picture.
        if (TextureSprite.DestroyedCount != destroyedSeen)
        {
            destroyedSeen = TextureSprite.DestroyedCount;
            ForgetDestroyed();
        }
    }

    public AtlasRegion Find(Sprite sprite, Vector2 detail)
    {
        var key = (sprite, Width: Pixels(detail.X), Height: Pixels(detail.Y));
        if (!sprites.TryGetValue(key, out var region))
        {
            using var bitmap = SpritePainter.Paint(sprite, key.Width, key.Height);
            sprites[key] = region = Store(bitmap);
        }

        return region;
    }

    public AtlasRegion Find(ushort glyph, float size, float outline, bool isBold)
    {
        const float Steps = 4;
        // Size and outline are cut down to quarter pixels, so 13.3 becomes 53 and is painted at
        // 13.25. Painting from the key, not the arguments, gives callers that share it the same
        // picture whoever comes first.
        var key = (glyph, Size: (int)(size * Steps), Outline: (int)(outline * Steps), isBold);
        if (!glyphs.TryGetValue(key, out var region))
        {
            using var bitmap = painter.Paint(glyph, key.Size / Steps, key.Outline / Steps, isBold, out var bearing);
            glyphs[key] = region = Store(bitmap) with { Bearing = bearing };
        }

        return region;
    }

    public void Dispose()
    {
        Clear();
        painter.Dispose();
    }

    private void ForgetDestroyed()
    {
        foreach (var key in sprites.Keys)
        {
            if (key.Sprite is TextureSprite { IsDestroyed: true })
            {
                sprites.Remove(key);
            }
        }
    }

    /// <summary>
    /// A wish of 0.3 rounds to 0 and is raised to 1, so no bitmap has an empty side.
    /// </summary>
    private static int Pixels(float wanted) => Math.Clamp((int)MathF.Round(wanted), 1, PageSize);

    private void Clear()
    {
        // The shelf fields may stay stale here: with no pages left, the next Store calls AddPage,
        // which resets them.
        pages.ForEach(gl.DeleteTexture);
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    // Regions need no gutter: the shader keeps every sample inside its own region.
    private AtlasRegion Store(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (shelfEnd + width > PageSize)
        {
            (shelfTop, shelfHeight, shelfEnd) = (shelfTop + shelfHeight, 0, 0);
        }

        // On a shelf at row 1900 a picture 200 high would end at 2100, past 2048, so it opens a
        // new page.
        if (pages.Count == 0 || shelfTop + height > PageSize)
        {
            AddPage();
        }

        gl.BindTexture(TextureTarget.Texture2D, pages[^1]);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, shelfEnd, shelfTop, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var region = new AtlasRegion(pages[^1], new Vector2(shelfEnd, shelfTop), new Vector2(width, height));
        (shelfEnd, shelfHeight) = (shelfEnd + width, Math.Max(shelfHeight, height));
        return region;
    }

    private void AddPage()
    {
        pages.Add(gl.GenTexture());
        shelfTop = shelfHeight = shelfEnd = 0;
        gl.BindTexture(TextureTarget.Texture2D, pages[^1]);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, PageSize, PageSize, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter wants mipmaps, and a page has only level 0, so without
        // this it would count as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }
}
