/*
 * Checks how settings, graphics options and the first launch date are stored, and how damaged
 * values are repaired when the game starts. A test writes raw preferences first and then calls
 * Start, which creates the services that read them; values written later would miss that reading.
 * Results are read from the current record, the graphics options and the logged warnings, whose
 * number shows how much was found damaged.
 */
using Rubbleyard.Content.Screens;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Settings;

namespace Rubbleyard.Tests.Game.Core;

public sealed class SettingTests : EngineTest
{
    private static SettingData Record => Setting.Instance.currentSetting;

    [Fact]
    public void AFirstLaunchStoresTheDefaultsAndTheDate()
    {
        Start();

        // The whole text is compared, so field names, their spelling and their order are part of
        // the stored format. Renaming a field would cut it off from records already saved.
        Assert.Equal(
            """{"soundOn":true,"musicOn":true,"language":"en","graphicLevel":1,"bloodOn":true,"shadowOn":false,"invertX":false,"""
            + "\"invertY\":false,\"mousSensivity\":5}",
            Preferences.GetText("SETTING"));
        Assert.Equal(("2026-03-14", 1), (Preferences.GetText("FirstLaunchDate"), Preferences.GetInt("DayCount")));
        Assert.Equal((1, 1280), (GraphicsOptions.Current.QualityLevel, Preferences.GetInt("OriginalX")));
        Assert.Empty(Host.Log.Warnings);
    }

    /// <summary>
    /// A level of 7 is out of range, a text or null has the wrong type, and 1e99 doesn't fit a
    /// float; each costs only its own field. The inversion survives even a missing closing brace.
    /// An array or an empty text holds no fields, so everything returns to the defaults. Each row
    /// gives exactly one warning.
    /// </summary>
    [Theory]
    [InlineData("""{"graphicLevel":7,"invertX":true}""", true)]
    [InlineData("""{"graphicLevel":"high","invertX":true}""", true)]
    [InlineData("""{"soundOn":null,"invertX":true}""", true)]
    [InlineData("""{"mousSensivity":1e99,"invertX":true}""", true)]
    [InlineData("""{"invertX":true""", true)]
    [InlineData("""{"soundOn":NaN,"invertX":true}""", true)]
    [InlineData("[]", false)]
    [InlineData("", false)]
    public void ADamagedRecordCostsOnlyWhatIsDamaged(string stored, bool keepsInversion)
    {
        Preferences.Set("SETTING", stored);
        Start();

        Assert.Equal((1, true, 5f, keepsInversion), (Record.graphicLevel, Record.soundOn, Record.mousSensivity, Record.invertX));
        Assert.Single(Host.Log.Warnings);
    }

    /// <summary>
    /// A date in another format can't be read, so counting starts at 0 with a warning.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14", 0, false)]
    [InlineData("2026-03-13", 1, false)]
    [InlineData("2025-03-14", 365, false)]
    [InlineData("14/03/2025", 0, true)]
    public void DaysAreCountedFromTheStoredDate(string stored, int days, bool warns)
    {
        Preferences.Set("FirstLaunchDate", stored);
        Start();

        Assert.Equal((days, warns), (Setting.Instance.GetDaysSinceFirstLaunch(), Host.Log.Warnings.Count > 0));
    }

    [Fact]
    public void DamagedGraphicsKeysFallBackOneByOne()
    {
        Preferences.Set("Anti Aliasing", 9);
        Preferences.Set("Resolution Quality", "low");
        Preferences.Set("HDR", 5);
        Preferences.Set("vSync", 2);
        Preferences.Set("Fog Effect", 1);
        Start();

        // The 9, the text and the 5 are refused, each with its own warning. A vSync of 2 counts as
        // on and Fog of 1 is valid, which is why five keys give three warnings.
        Assert.True(GraphicsOptions.Current is { Samples: 0, ResolutionScale.X: 1, Hdr: false, VerticalSync: true, Fog: true });
        Assert.Equal(3, Host.Log.Warnings.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyWhatIsSwitchedOnIsHeard(bool sound, bool music)
    {
        Start();
        (Record.soundOn, Record.musicOn) = (sound, music);
        Setting.Instance.AppyChange();
        // Attached after the change is applied, so it hears only what the new switches let
        // through.
        var ear = new SoundRecorder();
        Mixer.Current.Output = ear;
        Host.Play(0.5f);
        Assert.Equal(music, ear.Loudness > 0);

        // Empties the recorder so that the second check covers only the next 0.3 seconds. Music
        // goes on playing underneath, so either switch is enough to make that stretch audible.
        ear.Clear();
        SoundManager.Instance.PlayFXSound(MenuSounds.Prize);
        Host.Play(0.3f);
        Assert.Equal(sound || music, ear.Loudness > 0);
    }

    /// <summary>
    /// Must come after a test has written its preferences. The extra frame lets the new services
    /// finish starting before anything is read.
    /// </summary>
    private void Start()
    {
        AppTemplates.CreatePersistent();
        AppTemplates.SceneServices.Create();
        Host.Step();
    }
}
