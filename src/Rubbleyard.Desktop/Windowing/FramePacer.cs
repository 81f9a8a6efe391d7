namespace Rubbleyard.Desktop.Windowing;

/// <summary>Tells how many frames of fixed length are due for each picture. Much of the game's tuning is per frame.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind plays in slow motion instead of never catching up.</summary>
    public const int MostFramesPerPicture = 4;

    // A 60 Hz display delivers pictures a little early or late; without slack they would get none and two frames by turns.
    private const double Slack = FrameLoop.FrameLength / 8;

    private double owed;

    /// <summary>Seconds until the next frame is due.</summary>
    public double TimeToNextFrame => Math.Max(0, FrameLoop.FrameLength - owed);

    public int FramesDueAfter(double seconds)
    {
        owed += seconds;
        var frames = (int)Math.Min((owed + Slack) / FrameLoop.FrameLength, MostFramesPerPicture);
        owed = Math.Min(owed - frames * FrameLoop.FrameLength, FrameLoop.FrameLength / 2 + (frames == 0 ? FrameLoop.FrameLength : 0));
        return frames;
    }
}
