namespace Rubbleyard.Engine.Audio;

/// <summary>The ears, usually on the main camera. Without one, every sound is heard as if it had no place.</summary>
public sealed class SoundListener : Component
{
    private const float WidestPan = 0.7f;

    protected override void OnEnable() => Mixer.Current.Listener = this;

    protected override void OnDisable()
    {
        if (Mixer.Current.Listener == this)
        {
            Mixer.Current.Listener = null;
        }
    }

    /// <summary>The left and right gain of a sound, which halves with each doubling beyond its full-volume distance.</summary>
    internal Vector2 GainOf(Vector3 position, float fullVolumeDistance)
    {
        var offset = position - Transform.Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, Transform.Right) / MathF.Max(distance, 1);
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * MathF.Min(1, fullVolumeDistance / distance);
    }
}
