/*
 * Changes the settings and the graphics options through the menus, restarts to see that they were
 * kept, and resets them at the end. ChangeSettings works from the home screen, ChangeGraphics in a
 * map whose clock is stopped, where it compares pictures taken before and after each option. Later
 * steps expect the values that earlier ones chose: the quality level goes from 1 to 0, then to 2,
 * and back to 1.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Core.Settings;

namespace Rubbleyard.Lab.Tours;

/// <summary>
/// Changes every setting and graphics option, watches the picture follow, and finds them all again after a restart.
/// </summary>
public sealed class SettingsTour : ScreenTour
{
    /// <summary>
    /// Looked up at each use, so that checks after a restart read the current record and not one
    /// held from before.
    /// </summary>
    private static SettingData Record => Setting.Instance.currentSetting;

    private static GraphicsOptions Graphics => GraphicsOptions.Current;

    protected override void Play()
    {
        ChangeSettings();
        ChangeGraphics();
        Step("the graphics options survive a restart", () =>
        {
            RestartToHome();
            // These are the choices made in ChangeGraphics: High is level 2 and 4x is 4 samples.
            // Lowest gives the resolution scale of 0.3 by 0.4 in the next check.
            Expect(Graphics is { QualityLevel: 2, Samples: 4, Fog: true, Bloom: true, PostEffects: true, Hdr: true });
            Expect(Graphics is { DynamicResolution: true, VerticalSync: true, ResolutionScale: { X: 0.3f, Y: 0.4f } });
            Display.Resize(1920, 1080);
            Player.Press(Key.Escape);
            Player.Tap("Graphics");
            Player.Tap("Resolution");
            ExpectText("High");
            Expect(UiSystem.FindVisible("FrameTime") is not null);
            ExpectTidy();
        });
        Step("reset", () =>
        {
            Player.Press(Key.Escape);
            Player.Press(Key.Escape);
            Player.Tap("Reset");
            // Sound has been off since ChangeSettings. Reset alone leaves the mixer silent; the
            // volume returns to 0 decibels only with Done.
            ExpectEqual(Mixer.SilentDecibels, Mixer.Current.GetVolume(SoundGroup.Effects));
            Player.Tap("Done");
            ExpectEqual(0, Mixer.Current.GetVolume(SoundGroup.Effects));
            RestartToHome();
            Expect(Record is { soundOn: true, invertX: false, mousSensivity: 5 } && Graphics.QualityLevel == 1);
        });
    }

    private void ChangeSettings()
    {
        Step("the defaults", () =>
        {
            RestartToHome();
            Player.Tap("Settings");
            Player.Find("Done");
            Expect(Graphics is { QualityLevel: 1, Samples: 0, Fog: false, Bloom: false });
            ExpectTidy();
        });
        Step("everything changed in a small window", () =>
        {
            Display.Resize(960, 540);
            Player.Frames();
            Array.ForEach(["Low", "Sound", "Music", "Shadows", "Invert X", "Invert Y"], Player.Tap);
            // Dragging the handle 300 pixels to the right takes the sensitivity from its default
            // of 5 to the 10 expected after the restart.
            Player.Drag(Player.Find("Handle"), Player.Find("Handle") + new Vector2(300, 0));
            ExpectTidy();
        });
        Step("the settings survive a restart", () =>
        {
            Player.Press(Key.Escape);
            RestartToHome();
            Expect(Record is { soundOn: false, musicOn: false, bloodOn: false, shadowOn: true, invertX: true, invertY: true });
            Expect(Record is { graphicLevel: 0, mousSensivity: 10 } && Graphics.QualityLevel == 0);
        });
    }

    private void ChangeGraphics()
    {
        Step("the graphics menu", () =>
        {
            Player.Tap("Play Sky Garden");
            AwaitMap(Map.SkyGarden);
            // Counts on the tutorial being up, so this has to be the first visit to the map.
            Player.Tap("Skip");
            Player.Tap("Settings");
            Player.Tap("Graphics");

            // With the world held still, only an option can change the picture.
            Clock.Scale = 0;
            // Lets the menu be drawn, so that it is already in the first picture and does not
            // count as a change.
            Player.Frames(2);
            ExpectTidy();
        });
        // ChangeSettings left the quality at Low, so Medium and then High each differ from what
        // was set before.
        ExpectNewPicture("Quality", "Medium");
        ExpectNewPicture("Quality", "High");
        ExpectNewPicture("Smooth edges", "4x");
        ExpectNewPicture("Fog");
        ExpectNewPicture("Bloom");
        ExpectNewPicture("Post effects");
        ExpectNewPicture("HDR");
        ExpectNewPicture("Resolution", "Lowest");
        ExpectNewPicture(AlongTheTop, "Show frame rate");
        // These two are switched without comparing pictures; only the check after the restart
        // covers them.
        Array.ForEach(["Dynamic resolution", "Vertical sync"], Player.Tap);
    }

    private void ExpectNewPicture(params string[] taps) => ExpectNewPicture(BesideMenu, taps);

    // The menu stands on the right, and its switches move as they are tapped.
    private static bool BesideMenu(int x, int y) => x < Display.Width * 0.6f;

    // The frame rate shows in a band along the top, over the menu's corner.
    private static bool AlongTheTop(int x, int y) => y < Display.Height / 15;

    /// <summary>
    /// The taps also name the step, as in "Quality Medium". Without a Photographer they are still
    /// made, but nothing is compared.
    /// </summary>
    private void ExpectNewPicture(Func<int, int, bool> watched, params string[] taps) => Step(string.Join(' ', taps), () =>
    {
        const int FewestPixels = 500;
        var before = Photographer?.Take();
        Array.ForEach(taps, Player.Tap);
        Player.Frames(2);
        if (before is not null && Photographer?.Take() is { } after)
        {
            // Turns the index of a pixel into column and row: in a picture 960 wide, index 2000 is
            // x 80, y 2. Only pixels in the watched region count, so the menu's own changes cannot
            // pass for a change of the view.
            var area = Enumerable.Range(0, before.Pixels.Length).Where(pixel => watched(pixel % before.Width, pixel / before.Width));
            Expect(area.Count(pixel => before.Pixels[pixel] != after.Pixels[pixel]) > FewestPixels, "the view to change");
        }
    });
}
