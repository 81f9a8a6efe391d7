/*
 * Walks through the home screen and then one map, first at 960x540 and then at 1920x1080, and has
 * ExpectTidy judge the layout of nearly every screen it opens. AtHome restarts the game for each
 * size; InMap carries on from the window that AtHome leaves open. The steps inside both depend in
 * the same way on the screen left by the step before.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Every screen and panel in the smallest and a large window, each with its labels inside their boxes.</summary>
public sealed class MenuTour : ScreenTour
{
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1920, 1080)];

    protected override void Play()
    {
        foreach (var (width, height) in Sizes)
        {
            AtHome($"{width}x{height}", width, height);
            InMap($"{width}x{height}");
        }
    }

    private void AtHome(string size, int width, int height)
    {
        Step($"home at {size}", () =>
        {
            RestartToHome();
            // Resized after the restart, so that each round starts from a fresh home screen, with
            // a second for the layout to settle before it is judged.
            Display.Resize(width, height);
            Player.Wait(1);
            ExpectTidy();
        });
        Step($"the next map at {size}", () =>
        {
            TurnCarousel("Following", "Building site");
            // A single tap has to reach the last card, after which the arrow may no longer be
            // pressable.
            Expect(!Driver.CanPress("Following"), "the arrow to go at the row's end");
        });
        Step($"the previous maps at {size}", () =>
        {
            // From the last card the first one is two taps away: this tap passes the card between
            // them unchecked, and TurnCarousel makes and checks the second.
            Player.Tap("Previous");
            TurnCarousel("Previous", "Space");
            Expect(!Driver.CanPress("Previous"), "the arrow to go at the row's end");
        });
        Step($"the shop at {size}", () =>
        {
            Player.Tap("Shop");
            Player.Wait(0.3f);
            ExpectText("The shop is not available");
            ExpectTidy();
        });
        Step($"the mini games at {size}", () =>
        {
            Player.Tap("Mini games");
            Player.Tap("Races");
            Player.Wait(0.3f);
            ExpectTidy();
        });
        Step($"the settings at {size}", () =>
        {
            Player.Tap("Sandbox");
            Player.Tap("Settings");
            // The position is dropped; the lookup is there to have the window up before it is
            // judged.
            Player.Find("Done");
            ExpectTidy();
        });
        Step($"the graphics at {size}", () =>
        {
            Player.Tap("Graphics");
            Player.Find("Show frame rate");
            Player.Wait(0.5f);
            ExpectTidy();
        });
    }

    /// <summary>Taps an arrow of the map row and checks which card has come to its middle.</summary>
    private void TurnCarousel(string arrow, string expected)
    {
        Player.Tap(arrow);
        // The row needs time to come to rest, or the card's position would be read while it still
        // slides.
        Player.Wait(0.6f);
        var middle = Player.Find(expected).X;
        // A twentieth of the width is allowed on either side: in a window 960 wide the card must
        // lie between 432 and 528.
        Expect(MathF.Abs(middle - Display.Width / 2f) < Display.Width / 20f, $"{expected} to come to the middle");
    }

    private void InMap(string size)
    {
        Step($"the controls at {size}", () =>
        {
            // AtHome ends with the graphics opened from the settings, so it takes two presses to
            // get back to the maps.
            Player.Press(Key.Escape);
            Player.Press(Key.Escape);
            Player.Tap("Play Sky Garden");
            AwaitMap(Map.SkyGarden);

            // The tutorial only comes on the first visit.
            if (Player.TryUntil(() => Driver.CanPress("Skip"), 1))
            {
                Player.Tap("Skip");
            }

            Player.Wait(0.3f);
            ExpectTidy();
        });
        Step($"the catalogue at {size}", () =>
        {
            Player.OpenSpawnPanel();
            Player.Wait(0.3f);
            Expect(SpawnObjectManager.Instance.panel.IsLive);
            ExpectTidy();
        });
        Step($"building at {size}", () =>
        {
            Player.Press(Key.Escape);
            // The same key leaves building again at the start of the next step.
            Player.Press(Key.B);
            Player.Wait(0.3f);
            Expect(Driver.CanPress("Lantern"), "the palette to show");
            ExpectTidy();
        });
        // B leaves the building mode opened above; in the line after this one, Escape leaves the
        // settings opened here.
        Step($"the settings in the map at {size}", () => OpenFromMap(Key.B, "Settings", "Done"));
        Step($"the way home at {size}", () => OpenFromMap(Key.Escape, "Home", "OK"));
    }

    /// <summary>Leaves what is open with a key, then taps a button of the map and waits for the window that it opens.</summary>
    private void OpenFromMap(Key leave, string button, string opened)
    {
        Player.Press(leave);
        Player.Wait(0.3f);
        Player.Tap(button);
        Player.Find(opened);
        Player.Wait(0.5f);
        ExpectTidy();
    }
}
