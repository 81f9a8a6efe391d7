namespace Rubbleyard.Desktop.Rendering;

/// <summary>Shrinks the 3D view step by step while pictures are slow, and grows it back when they are quick again.</summary>
public sealed class DynamicResolution
{
    private const float SlowSeconds = 1 / 40f;
    private const float QuickSeconds = 1 / 55f;

    /// <summary>A longer gap is a load or a pause, and says nothing about drawing.</summary>
    private const float LongestSeconds = 0.25f;
    private const float Step = 0.125f;

    private float slowFor;
    private float quickFor;

    public float Scale { get; private set; } = 1;

    public void Observe(float pictureSeconds)
    {
        if (pictureSeconds > LongestSeconds)
        {
            return;
        }

        slowFor = pictureSeconds > SlowSeconds ? slowFor + pictureSeconds : 0;
        quickFor = pictureSeconds < QuickSeconds ? quickFor + pictureSeconds : 0;

        // Growing waits longer than shrinking, so that the size does not flutter.
        if (slowFor > 0.5f || quickFor > 3)
        {
            Scale = Math.Clamp(Scale + (slowFor > 0 ? -Step : Step), 0.5f, 1);
            slowFor = quickFor = 0;
        }
    }
}
