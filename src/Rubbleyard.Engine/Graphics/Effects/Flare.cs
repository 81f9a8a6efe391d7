namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>A star of light at its object.</summary>
public sealed class Flare : EffectView
{
    private const int Rays = 4;

    public Color Color { get; set; } = Color.White;

    /// <summary>The star's width in centimetres.</summary>
    public float Brightness { get; set; } = 60;

    protected internal override void Paint(EffectCanvas canvas)
    {
        float size = Brightness / 100;

        // Drawn a little towards the camera, so that what it sits on does not cut it.
        var centre = Transform.Position.Approach(canvas.Eye, MathF.Min(size / 4, Transform.Position.DistanceTo(canvas.Eye) / 4));
        canvas.Disc(centre, size * 0.6f, Ink.Light(Color));
        var bright = Ink.Light(Color.Mix(Color, Color.White, 0.7f));
        for (int i = 0; i < Rays; i++)
        {
            var ray = canvas.Right * float.CosPi((float)i / Rays) + canvas.Up * float.SinPi((float)i / Rays);
            canvas.Streak(centre, ray * size * (i % 2 == 0 ? 1 : 0.55f), size * 0.07f, bright);
        }
    }
}
