/*
 * Draws one picture of the interface: it takes the quads from UiSystem, finds or paints each one's
 * region in the atlas, and hands triangles to the batch in list order. Glyph quads first get their
 * real area from the region's size and bearing. Quads that are only partly swept become fans of
 * triangles, the others two triangles.
 */
using Rubbleyard.Engine.Ui;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Ui;

/// <summary>Draws the interface's draw list over whatever the bound framebuffer holds.</summary>
public sealed class UiPass(GL gl) : IDisposable
{
    private readonly SpriteAtlas atlas = new(gl);
    private readonly UiBatch batch = new(gl);
    private readonly List<UiQuad> quads = [];

    /// <summary>The draw calls of the last picture.</summary>
    public int Calls => batch.Calls;

    public void Draw(int width, int height)
    {
        UiSystem.Draw(quads);
        // Must precede the first Find, as it may delete atlas pages; the batch holds no triangles
        // at this point that could still name them.
        atlas.BeginPicture(Canvas.ScaleFactor);
        batch.Begin(width, height);
        foreach (var quad in quads)
        {
            if (quad.Sprite is null)
            {
                DrawGlyph(quad);
            }
            else if (!quad.Area.Transformed(quad.ToScreen).Intersect(quad.Clip).IsEmpty)
            {
                DrawQuad(quad, atlas.Find(quad.Sprite, quad.Detail));
            }
        }

        batch.End();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private static UiVertex Vertex(in UiQuad quad, in AtlasRegion region, Vector2 fraction)
    {
        var source = quad.Source.At(fraction);
        var position = Vector2.Transform(quad.Area.At(fraction), quad.ToScreen);
        // Half a texel inside the edge, linear filtering reads no neighbour: a region from 100 to
        // 120 is sampled between 100.5 and 119.5.
        var (least, greatest) = (region.Corner + new Vector2(0.5f), region.Corner + region.Size - new Vector2(0.5f));
        // Source has Y up and the atlas has Y down, hence 1 - source.Y.
        return new UiVertex(
            position,
            region.Corner + new Vector2(source.X, 1 - source.Y) * region.Size,
            quad.Color,
            new Vector4(least, greatest.X, greatest.Y),
            new Vector4(quad.Clip.Min, quad.Clip.Max.X, quad.Clip.Max.Y));
    }

    /// <summary>Where a hand that has swept the given share of a turn from the top meets the edge of the unit square.</summary>
    private static Vector2 Rim(float sweep)
    {
        // Dividing by the larger component pushes the circle out to the square: a sweep of 0 gives
        // (0.5, 1), and 0.125 gives the corner (1, 1).
        var (sin, cos) = MathF.SinCos(sweep * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) * 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    /// <summary>
    /// The quad is passed by value, so the changes to its transform and area stay in this call.
    /// </summary>
    private void DrawGlyph(UiQuad quad)
    {
        var region = atlas.Find(quad.Glyph, quad.Detail.X, quad.Detail.Y, quad.IsBold);

        // Lines sit on whole pixels, which keeps the tops and feet of small letters sharp.
        var baseline = Vector2.Transform(quad.Area.Min, quad.ToScreen).Y;
        // Only text whose baseline is level is moved: with M12 at 0, a baseline of 41.3 shifts by
        // -0.3.
        quad.ToScreen.M32 += quad.ToScreen.M12 == 0 ? MathF.Round(baseline) - baseline : 0;
        // The bearing has Y down and the quad Y up. A bearing of -15 with a height of 20 puts the
        // lower edge at 15 - 20 = -5, five pixels below the baseline.
        var corner = quad.Area.Min + new Vector2(region.Bearing.X, -region.Bearing.Y - region.Size.Y) / quad.PixelsPerUnit;
        quad.Area = new Rect(corner, corner + region.Size / quad.PixelsPerUnit);
        DrawQuad(quad, region);
    }

    private void DrawQuad(in UiQuad quad, in AtlasRegion region)
    {
        if (quad.Sweep < 1)
        {
            DrawFan(quad, region);
            return;
        }

        var (first, opposite) = (Vertex(quad, region, Vector2.Zero), Vertex(quad, region, Vector2.One));
        batch.Add(region.Page, first, Vertex(quad, region, Vector2.UnitY), opposite);
        batch.Add(region.Page, first, opposite, Vertex(quad, region, Vector2.UnitX));
    }

    private void DrawFan(in UiQuad quad, in AtlasRegion region)
    {
        // The square's corners lie at odd eighths of a turn, so steps of an eighth never cut one
        // off. A sweep of 0.3 gives 0 to 0.125, 0.125 to 0.25 and 0.25 to 0.3; a sweep of 0 draws
        // nothing.
        const float Octant = 0.125f;
        var centre = Vertex(quad, region, new Vector2(0.5f));
        for (var from = 0f; from < quad.Sweep; from += Octant)
        {
            var to = MathF.Min(from + Octant, quad.Sweep);
            batch.Add(region.Page, centre, Vertex(quad, region, Rim(from)), Vertex(quad, region, Rim(to)));
        }
    }
}
