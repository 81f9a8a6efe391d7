namespace Rubbleyard.Desktop.Windowing;

/// <summary>Tells how many frames of fixed length are due for each picture. Much of the game's tuning is per frame.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind plays in slow motion instead of never catching up.</summary>
    public const int MostFramesPerPicture = 4;

    private const double Length = FrameLoop.FrameLength;

    // A 60 Hz display delivers pictures a little early or late; without slack they would get none and two frames by turns.
    private const double Slack = Length / 8;

    private double owed;

    /// <summary>Seconds until the next frame is due.</summary>
    public double TimeToNextFrame => Math.Max(0, Length - owed);

    public int FramesDueAfter(double seconds)
    {
        owed = Math.Min(owed + seconds, MostFramesPerPicture * Length);
        int frames = (int)((owed + Slack) / Length);
        owed -= frames * Length;
        return frames;
    }
}
