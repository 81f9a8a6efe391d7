namespace Rubbleyard.Engine.Physics;

/// <summary>
/// A tyre's grip, as a multiple of its load, against its slip: the speed at which it slides over the speed at which it rolls.
/// The grip rises to the extremum, then falls to the asymptote and stays there.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1f)
{
    public float At(float slip)
    {
        var rise = Scalar.Fraction(0f, ExtremumSlip, slip);
        var fall = Scalar.Fraction(ExtremumSlip, Math.Max(AsymptoteSlip, ExtremumSlip * 1.5f), slip);
        return Stiffness * Scalar.Mix(ExtremumValue * rise * (2f - rise), AsymptoteValue, Scalar.SmoothStep(fall));
    }
}
