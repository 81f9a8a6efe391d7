namespace Rubbleyard.Engine.Audio;

/// <summary>Where the mix goes: a sound device, or a test's ear. Called once a frame on the main thread.</summary>
public interface ISoundOutput
{
    /// <summary>A live output can't wait for a clip to be rendered, so that sound starts a moment late instead.</summary>
    bool IsLive { get; }

    /// <summary>How many stereo sample pairs it wants, given the length of this frame.</summary>
    int PairsWanted(float seconds);

    /// <summary>Takes left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    void Write(ReadOnlySpan<float> samples);
}
