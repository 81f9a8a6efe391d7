/*
 * Plays a constant tone through the mixer and reads the result from a recorder set as its output.
 * Because the tone is flat, a measured peak is simply 0.5 times the gain, and one step of the host
 * is enough to hear it.
 */
using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Tests.Engine.Audio;

public class MixerTests : EngineTest
{
    private static readonly SoundClip Hum = new("Hum", 0.5f, length => [.. Enumerable.Repeat(0.5f, length)]);

    private readonly SoundRecorder ear = new();

    public MixerTests() => Mixer.Current.Output = ear;

    /// <summary>
    /// The cases fit full level up to 6 units and 6 / distance beyond: at 12 units the near ear
    /// gets 0.25. A sound straight to one side reaches the far ear at 0.3 of that, here 0.075.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.5f, 0.5f)]
    [InlineData(0, 24, 0.125f, 0.125f)]
    [InlineData(6, 0, 0.15f, 0.5f)]
    [InlineData(-12, 0, 0.25f, 0.075f)]
    public void DistanceAndDirectionAreHeard(float x, float z, float left, float right)
    {
        new SceneObject("Ears").Add<SoundListener>();
        Mixer.Play(Hum, new Vector3(x, 0, z));
        Host.Step();
        Near.Equal(new Vector3(left, right, 0), new Vector3(ear.Peak, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PitchAndLoopsKeepTimeWhetherAnyoneListensOrNot(bool listening)
    {
        Mixer.Current.Output = listening ? ear : null;
        // At double pitch the half-second clip lasts 0.25 seconds, so it has ended by 0.3 while
        // the plain one still plays.
        var fast = Playing(source => source.Pitch = 2);
        var plain = Playing();
        var loop = Playing(source => source.Loops = true);

        Host.Play(0.3f);
        Assert.Equal((false, true, true), (fast.IsPlaying, plain.IsPlaying, loop.IsPlaying));
        Host.Play(2);
        Assert.Equal((false, true), (plain.IsPlaying, loop.IsPlaying));
        loop.Object.Destroy();
        Host.Step();
        Assert.Equal(0, Mixer.Current.VoiceCount);
    }

    [Fact]
    public void AMutedGroupIsSilentAndNeverRendered()
    {
        Mixer.Current.SetVolume(SoundGroup.Effects, Mixer.SilentDecibels);
        // The clip throws if its samples are ever asked for, so silence alone would not pass this
        // test.
        Mixer.Play(new SoundClip("Unheard", 1, _ => throw new InvalidOperationException()));
        Host.Step();
        Assert.Equal(0, ear.Loudness);

        Playing(source => source.Group = SoundGroup.Music);
        Host.Step();
        Assert.Equal(0.5f, ear.Loudness);
    }

    [Fact]
    public void AFloodOfOneShotsNeitherClipsNorEndsALoop()
    {
        var loop = Playing(source => source.Loops = true);
        // This many tones of 0.5 would add up to far more than 1, so the mixer has to limit both
        // voices and level.
        for (var i = 0; i < 3 * Mixer.VoiceLimit; i++)
        {
            Mixer.Play(Hum);
        }

        Host.Step();
        Assert.True(loop.IsPlaying);
        Assert.InRange(ear.Loudness, 0.9f, 1);
    }

    /// <summary>
    /// The configure action runs last and can therefore override the settings made here.
    /// </summary>
    private static SoundSource Playing(Action<SoundSource>? configure = null) =>
        new SceneObject("Source").Add<SoundSource>(source =>
        {
            source.Clip = Hum;
            source.PlaysOnEnable = true;
            configure?.Invoke(source);
        });
}
