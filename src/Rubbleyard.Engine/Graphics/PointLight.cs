namespace Rubbleyard.Engine.Graphics;

/// <summary>Lights what is near its object, at the highest quality level.</summary>
public sealed class PointLight : Component
{
    private float litAt;

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as the sun, close by.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 5;

    /// <summary>Makes the light a flash: the seconds in which it dies away after each <see cref="Flash"/> or waking.</summary>
    public float FadeTime { get; set; }

    public float Brightness => FadeTime > 0 ? Intensity * MathF.Max(0, 1 - (Clock.Now - litAt) / FadeTime) : Intensity;

    public void Flash() => litAt = Clock.Now;

    protected override void OnEnable()
    {
        Flash();
        Roster<PointLight>.Shared.Add(this);
    }

    protected override void OnDisable() => Roster<PointLight>.Shared.Remove(this);
}
