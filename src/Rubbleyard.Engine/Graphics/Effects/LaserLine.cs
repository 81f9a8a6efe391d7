using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>
/// A throbbing beam along its object's forward axis, with a glow at each end. Show and hide it with its object.
/// </summary>
public sealed class LaserLine : RibbonView
{
    private const int Segments = 16;
    private const float ColdWidth = 0.06f;
    private const float SwellTime = 0.1f;

    private float litAt;

    public LaserLine() => Look = RibbonLook.Light;

    public float MaxLength { get; set; } = 50;

    /// <summary>The layers that cut the beam short.</summary>
    public LayerSet StopsAt { get; set; }

    /// <summary>Kept where the beam strikes, and played while it does.</summary>
    public ParticleEmitter? Impact { get; set; }

    /// <summary>The seconds after it is shown for which it is only a thread.</summary>
    public float WarmUp { get; set; }

    /// <summary>How far the beam reached in the last frame.</summary>
    public float Length { get; private set; }

    protected internal override void Paint(EffectCanvas canvas)
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        for (int i = 0; i <= Segments; i++)
        {
            // Closer together near the source, where the camera usually is.
            float along = MathF.Pow((float)i / Segments, 2);
            Extend(ray.At(Length * along), along, Throb(i));
        }

        Finish(canvas);
        canvas.Disc(ray.Origin, Width * 3.5f * Throb(0), Ink.Light(Color));
        canvas.Disc(ray.At(Length - Width), (EndWidth ?? Width) * 7 * Throb(Segments), Ink.Light(EndColor ?? Color));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        litAt = Clock.Now;
    }

    protected override void OnLateFrame()
    {
        bool strikes = Probe.Ray(new(Transform.Position, Transform.Forward), MaxLength, out var hit, StopsAt);
        Length = strikes ? hit.Distance : MaxLength;
        if (strikes)
        {
            Impact?.Transform.SetPose(hit.Point, Quaternion.Facing(hit.Normal));
            Impact?.Play();
        }
        else
        {
            Impact?.Stop();
        }
    }

    private float Throb(int point) => (1 + 0.14f * MathF.Sin(point * 1.3f - Clock.Now * 34))
        * Scalar.Mix(ColdWidth, 1, Scalar.Fraction(WarmUp - SwellTime, WarmUp, Clock.Now - litAt));
}
