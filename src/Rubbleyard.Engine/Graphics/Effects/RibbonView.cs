using System.Runtime.InteropServices;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>What lines, trails and lasers share: a ribbon whose width and colour run from its start to its end.</summary>
public abstract class RibbonView : EffectView
{
    private readonly List<RibbonPoint> ribbon = [];

    public RibbonLook Look { get; set; }

    public float Width { get; set; } = 0.05f;

    /// <summary>The width at the end, if it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the end, if it differs.</summary>
    public Color? EndColor { get; set; }

    /// <param name="along">0 at the start and 1 at the end.</param>
    protected void Extend(Vector3 position, float along, float swell = 1)
    {
        float width = Scalar.Mix(Width, EndWidth ?? Width, along) * swell;
        ribbon.Add(new(position, width, Color.Mix(Color, EndColor ?? Color, along)));
    }

    /// <summary>Paints the points given so far as one ribbon.</summary>
    protected void Finish(EffectCanvas canvas)
    {
        canvas.Ribbon(CollectionsMarshal.AsSpan(ribbon), Look);
        ribbon.Clear();
    }
}
