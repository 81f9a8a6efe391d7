/*
 * Feeds picture durations to a pacer and counts the game frames it asks for.
 */
using Rubbleyard.Desktop.Windowing;

namespace Rubbleyard.Tests.Desktop;

public sealed class FramePacerTests
{
    /// <summary>
    /// At 25 pictures a second, 2.4 frames per picture keep full speed; at 10, the cap of four
    /// gives 40.
    /// </summary>
    [Theory]
    [InlineData(144, 60)]
    [InlineData(60, 60)]
    [InlineData(25, 60)]
    [InlineData(10, 40)]
    public void TheGameKeepsItsSpeedUntilPicturesTakeMoreThanFourFrames(int picturesPerSecond, int framesPerSecond)
    {
        var pacer = new FramePacer();
        int frames = Enumerable.Range(0, picturesPerSecond * 10).Sum(_ => pacer.FramesDueAfter(1.0 / picturesPerSecond));
        Assert.InRange(frames, framesPerSecond * 10 - 1, framesPerSecond * 10 + 1);
    }

    [Fact]
    public void AJitteryDisplayGetsOneFrameForEachPictureAndAStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        Assert.All(Enumerable.Range(0, 100),
            i => Assert.Equal(1, pacer.FramesDueAfter(1 / 60.0 + (i % 2 == 0 ? -0.001 : 0.001))));
        // The stall's surplus must be dropped, or the next picture would get more than one frame.
        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.FramesDueAfter(3));
        Assert.Equal(1, pacer.FramesDueAfter(1 / 60.0));
    }
}
