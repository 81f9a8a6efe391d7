namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>A jagged bolt along its object's forward axis, which takes a new course many times a second.</summary>
public sealed class LightningView : RibbonView
{
    private const int Joints = 12;
    private const float CoursesPerSecond = 16;

    private int seed;
    private float struckAt;

    public LightningView() => Look = RibbonLook.Light;

    public float Length { get; set; } = 1;

    /// <summary>How far it strays from the straight way. Both ends stay put.</summary>
    public float Wander { get; set; } = 0.1f;

    /// <summary>The seconds in which it thins away after its object wakes; with 0 it lasts.</summary>
    public float FadeTime { get; set; }

    protected internal override void Paint(EffectCanvas canvas)
    {
        float swell = 1 - Scalar.Fraction(0, FadeTime, Clock.Now - struckAt);
        if (swell <= 0)
        {
            return;
        }

        int course = seed + (int)(Clock.Now * CoursesPerSecond) * 2 * Joints;
        for (int i = 0; i <= Joints; i++)
        {
            float along = (float)i / Joints;
            float stray = Wander * MathF.Min(1, 2 * float.SinPi(along));
            var local = new Vector3(Scatter(course + 2 * i) * stray, Scatter(course + 2 * i + 1) * stray, along * Length);
            Extend(Transform.PointToWorld(local), along, swell);
        }

        Finish(canvas);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (seed, struckAt) = (Dice.Range(0, 1 << 20), Clock.Now);
    }

    /// <summary>A value from −1 to 1 that looks unrelated to its neighbours'.</summary>
    private static float Scatter(int index)
    {
        uint bits = (uint)index * 0x9E3779B1;
        return ((bits ^ bits >> 15) * 0x85EBCA6B >> 16) / 32768f - 1;
    }
}
