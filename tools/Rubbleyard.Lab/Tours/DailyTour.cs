/*
 * Plays through the daily gifts by setting the start date, restarting and pressing the pop-up's
 * buttons. Claims add up from one restart to the next through the stored preferences, so the steps
 * must run in order: two gifts on the first day, four on the following days, and the last with the
 * clock set back. After each stage the stored counters are compared with the gifts the spawn panel
 * holds. At the end all seven are spawned, and the two guns among them are picked up and fired.
 */
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Claims all seven gifts across a change of year, restarting in between, and plays with them.</summary>
public sealed class DailyTour : ScreenTour
{
    /// <summary>
    /// Gifts by title, filled by the spawning step and read by Fire, which therefore has to run
    /// after it.
    /// </summary>
    private readonly Dictionary<string, SceneObject> spawned = [];

    /// <summary>
    /// Counts gifts that the spawn panel really offers, as a check on the stored counters that does
    /// not rely on them.
    /// </summary>
    private static int Owned => DailyGifts.Entries.Count(SpawnObjectManager.Instance.panel.totalObjects.Contains);

    protected override void Play()
    {
        ClaimFirstDay();
        ClaimTheRest();
        UseGifts();
    }

    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (1280, 720), (1920, 1080)];

    private void ClaimFirstDay()
    {
        Step("a newcomer opens it by hand", () =>
        {
            StartOn(2026, 12, 30);
            Player.Wait(5);
            Expect(UiSystem.FindVisible("DailyPopUp") is null);
            Player.Tap("Gifts");
            Player.Find("Claim");
            Expect(Player.Find("Day 1").X < Display.Width / 4f, "the strip to start at its left end");
            ExpectTidy();
        });
        // The pop-up stays open from the step before while the display changes size, so the row
        // has to lay itself out anew.
        foreach (var (width, height) in Sizes)
        {
            Step($"the whole row at {width}x{height}", () =>
            {
                Display.Resize(width, height);
                Player.Wait(0.5f);
                ExpectWholeRow();
            });
        }

        Step("the free claim", () =>
        {
            Player.Tap("Claim");
            Player.Wait(0.5f);
            ExpectClaims(1, 20261230);
            // With the free gift of the day taken, the next one is offered through the other
            // button.
            Expect(Driver.CanPress("Get it now") && !Driver.CanPress("Claim"));
        });
        Step("once the tutorial was seen it opens by itself", () =>
        {
            // This preference makes the pop-up open without a tap. Restarting on the same date
            // leaves no free claim, so the second gift comes from the other button, pressed here
            // with Enter.
            Preferences.Set(SpawnObjectManager.GuideKey, "1");
            StartOn(2026, 12, 30);
            Player.Until(() => Driver.CanPress("Get it now"), 6);
            Player.Press(Key.Enter);
            Display.Resize(960, 540);
            Player.Wait(0.5f);
            ExpectClaims(2, 20261230);
            ExpectTidy();
        });
    }

    private void ClaimTheRest()
    {
        Step("into the new year", () =>
        {
            // Four restarts, from 31 December to 3 January, with one free claim on each. Added to
            // the two from the first day they make six, and the last date becomes 20270103.
            foreach (var day in Enumerable.Range(0, 4))
            {
                var date = new DateTime(2026, 12, 31).AddDays(day);
                StartOn(date.Year, date.Month, date.Day);
                Player.Tap("Gifts");
                Player.Tap("Claim");
            }

            Player.Wait(0.5f);
            ExpectClaims(6, 20270103);
        });
        Step("a clock set back gives nothing for free", () =>
        {
            // 2 January is earlier than the stored 3 January, so no free claim is due. The seventh
            // gift still comes through the other button, and the stored date then follows the
            // clock back to 20270102.
            StartOn(2027, 1, 2);
            Player.Tap("Gifts");
            Player.Tap("Get it now");
            ExpectClaims(7, 20270102);
            Expect(!Driver.CanPress("Get it now") && !Driver.CanPress("Claim"));
            Player.Wait(0.5f);
        });
    }

    private void UseGifts()
    {
        Step("all seven can be spawned after a restart", () =>
        {
            // Without the preference the pop-up does not open by itself, so it cannot cover the
            // spawning.
            Preferences.Delete(SpawnObjectManager.GuideKey);
            StartOn(2027, 2, 1);
            foreach (var (day, gift) in DailyGifts.Entries.Index())
            {
                // Indexes 0 to 6 give x from -4.5 to 4.5, so the gifts lie in a row 1.5 apart, 3
                // ahead of the player.
                Player.StandAt(new Vector3((day - 3) * 1.5f, 0, 0));
                spawned[gift.Title] = Player.Spawn(gift.Title, Player.Position + new Vector3(0, 0, 3));
            }

            Player.StandAt(new Vector3(0, 0, -3));
            Player.LookAt(spawned["Teddy bear"].Transform.Position);
            Player.Wait(1);
        });
        Fire("Carrot blaster");
        Fire("Shark launcher");
    }

    private void Fire(string title) => Step($"the {title} fires", () =>
    {
        var gun = spawned[title].Require<GunController>();
        // Keeps the gun's x but steps back to z = -1, so the player faces it squarely from a few
        // paces away.
        Player.StandAt(gun.Transform.Position with { Y = 0, Z = -1 });
        Player.LookAt(gun.Transform.Position);
        Player.Tap(gun.Object.Require<Collider>().Bounds.Center);
        Player.Tap("Pick up");
        Player.Turn(0, 20, seconds: 1);
        var shots = 0;
        // Shots are counted by the gun's own sound clip, so other sounds started meanwhile do not
        // count.
        Mixer.Current.Started += clip => shots += clip == gun.shootSoundClip ? 1 : 0;
        using (Player.Hold("Attack"))
        {
            Player.Until(() => shots > 0, 2);
            Player.Frames(5);
        }
    });

    /// <summary>Every day's card shows whole on its shelf.</summary>
    private static void ExpectWholeRow()
    {
        var shelf = UiSystem.FindVisible("Shelf")!.ScreenArea;
        foreach (var day in Enumerable.Range(1, DailyGifts.Entries.Count))
        {
            var card = UiSystem.FindVisible($"Day {day}")?.ScreenArea;
            // A card is whole if cutting it to the shelf changes nothing; one that sticks out by a
            // few pixels comes back smaller. A card that is not visible gives null and fails too.
            Expect(card is { } area && shelf.Intersect(area) == area, $"Day {day} to show whole");
        }
    }

    private void StartOn(int year, int month, int day)
    {
        // Only the start time changes and the other options are kept. It has to be set before the
        // restart, which is what makes it count.
        Options = Options with { StartTime = new DateTime(year, month, day, 9, 0, 0) };
        StartOnTestGround();
    }

    private static void ExpectClaims(int count, int lastDate)
    {
        // Both stored counters and the owned gifts must agree, so a claim that is counted but not
        // handed over fails here.
        ExpectEqual((count, count, count), (Preferences.GetInt("DayPlay"), Preferences.GetInt("DayTake"), Owned));
        ExpectEqual(lastDate, Preferences.GetInt("DaySave"));
    }
}
