/*
 * Rasterises triangles into colour and depth samples, then shrinks them into a smooth texture.
 * Fill draws each triangle, AddRim outlines the filled shape, and Reduce averages the samples, so
 * they are to be called in that order. Depth also records which samples are filled, and the rim
 * relies on that.
 */
namespace Rubbleyard.Engine.Graphics.Icons;

/// <summary>A small depth-buffered picture in premultiplied colour, with Y counted from the bottom.</summary>
internal sealed class IconRaster(int width, int height)
{
    private readonly Vector4[] colors = new Vector4[width * height];
    /// <summary>
    /// The largest float marks a sample that no triangle has reached.
    /// </summary>
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, width * height)];

    public int Width => width;

    public int Height => height;

    public void Fill(Vector3 a, Vector3 b, Vector3 c, Color color, Texture? texture, ReadOnlySpan<Vector2> uvs)
    {
        float area = Area(a, b, c);
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        // A triangle without area is skipped, as the weights would divide by zero.
        for (int y = Math.Max((int)min.Y, 0); area != 0 && y <= Math.Min((int)max.Y, height - 1); y++)
        {
            for (int x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Dividing by the signed area makes the weights positive inside, whichever way the
                // corners go round.
                var weights = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / area;
                float depth = Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
                // The small tolerance keeps rounding from opening gaps along shared edges. At
                // equal depth the first triangle stays.
                if (Vector3.GreaterThanOrEqualAll(weights, new(-1e-4f)) && depth < depths[y * width + x])
                {
                    var shown = texture is null
                        ? color
                        : color * Color.Unpack(texture.Sample(uvs[0] * weights.X + uvs[1] * weights.Y + uvs[2] * weights.Z));
                    // Half-transparent red over an empty sample gives (0.5, 0, 0, 0.5). Its depth
                    // is written too, so whatever is drawn later behind it is hidden.
                    colors[y * width + x] = Vector4.Lerp(colors[y * width + x], shown.WithAlpha(1), shown.A);
                    depths[y * width + x] = depth;
                }
            }
        }
    }

    /// <summary>Colours the empty samples that lie within <paramref name="reach"/> of a filled one.</summary>
    public void AddRim(int reach, Color color)
    {
        // The outermost samples are left out because their neighbours would fall outside the
        // arrays.
        for (int y = 1; y < height - 1; y++)
        {
            for (int x = 1; x < width - 1; x++)
            {
                if (IsFilled(x, y) && !(IsFilled(x - 1, y) && IsFilled(x + 1, y) && IsFilled(x, y - 1) && IsFilled(x, y + 1)))
                {
                    Dab(x, y, reach, color);
                }
            }
        }
    }

    /// <summary>Averages each square of samples into a pixel.</summary>
    public Texture Reduce(int factor) => Texture.Paint(width / factor, height / factor, smooth: true, colorAt: (x, y) =>
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < factor * factor; i++)
        {
            // Flips the rows: with height 8 and factor 4, texture row 0 averages sample rows 7 to
            // 4.
            sum += colors[(height - 1 - y * factor - i / factor) * width + x * factor + i % factor];
        }

        // Dividing by the summed alpha undoes the premultiplying. One opaque red sample in four
        // gives pure red at alpha 0.25, not a dark red.
        return sum.W == 0 ? Color.Clear : (sum / sum.W) with { W = sum.W / (factor * factor) };
    });

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private bool IsFilled(int x, int y) => depths[y * width + x] < float.MaxValue;

    private void Dab(int centreX, int centreY, int radius, Color color)
    {
        for (int y = Math.Max(centreY - radius, 0); y <= Math.Min(centreY + radius, height - 1); y++)
        {
            for (int x = Math.Max(centreX - radius, 0); x <= Math.Min(centreX + radius, width - 1); x++)
            {
                // Adding one radius to the square rounds the disc: a radius of 2 allows 6, which
                // takes in (1, 2) but not (2, 2). Depth stays untouched, so rim samples still
                // count as empty and the rim cannot grow from itself.
                if (!IsFilled(x, y) && new Vector2(x - centreX, y - centreY).LengthSquared() <= radius * (radius + 1))
                {
                    colors[y * width + x] = color;
                }
            }
        }
    }
}
