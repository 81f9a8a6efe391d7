/*
 * Finds sound clips by reflection and checks their rendered samples for level and balance, and
 * tests the low-pass filter with single tones.
 */
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Tests.Content;

public class SoundTests
{
    [Fact]
    public void EveryClipIsAudibleAndInRange()
    {
        // Static properties in the namespace of Synth are read, whether they hold one clip or
        // several, so a new clip there is covered without being listed.
        var clips = typeof(Synth).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Synth).Namespace)
            .SelectMany(type => type.GetProperties().Where(property => property.GetMethod!.IsStatic))
            .SelectMany(property => property.GetValue(null) switch
            {
                SoundClip clip => [clip],
                IEnumerable<SoundClip> several => several,
                _ => [],
            })
            .ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.02f, 1.001f);
            // An average far from zero would mean a constant offset in the wave.
            Assert.InRange(samples.Average(), -0.03f, 0.03f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.004f, 0.7f);
        });
    }

    /// <summary>
    /// The first 1000 samples are skipped so that the filter's start-up does not count towards the
    /// peak.
    /// </summary>
    [Theory]
    [InlineData(100, 0.95f, 1.05f)]
    [InlineData(8000, 0, 0.03f)]
    public void ALowPassKeepsLowTonesAndDropsHighOnes(float hertz, float least, float most) =>
        Assert.InRange(Synth.Sine(hertz).LowPass(1000).Render(SoundClip.SampleRate)[1000..].Max(), least, most);
}
