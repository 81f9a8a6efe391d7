namespace Rubbleyard.Engine.Maths;

/// <summary>Straight lines through keys given in order of time, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                return Scalar.Mix(keys[i - 1].Value, keys[i].Value, Scalar.Fraction(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys[^1].Value;
    }
}
