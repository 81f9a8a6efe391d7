/*
 * Walks through the screens as one long session in which each step starts on the screen where the
 * last one ended. The first launch leads home, through the pages and into a map and back; then the
 * settings are changed and the game is launched again, so that the update prompt and the age
 * question appear. The last part restarts, dies and quits in the second map. Analytics lines
 * gather in the data folder throughout, and the final step reads them all, so adding or moving a
 * step can change what it finds.
 */
using Rubbleyard.Content;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Player;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>
/// From the very first launch through the home screen's pages to a map and back, and a later launch with prompts.
/// </summary>
public sealed class LaunchTour : ScreenTour
{
    protected override void Play()
    {
        FirstLaunch();
        BrowseHome();
        VisitMap();
        LaunchWithPrompts();
        LeaveMap();
    }

    private void FirstLaunch()
    {
        Step("opening screen", () =>
        {
            GameScenes.Launch();
            Player.Frames(6);
            Expect(UiSystem.FindVisible("LoadingScreen") is not null);
            // The launch with prompts expects the opposite of this flag.
            Expect(!Loading.Instance.showAdsCheat);
        });
        Step("home", () =>
        {
            AwaitHome();
            // Also holds only while this is the first step to take up time, since it reads the
            // clock itself.
            Expect(Clock.Now < 3, "the bar to end early, because ads are off");
            ExpectEqual("1", Preferences.GetText("HasLoadingScreenComplete"));
            ExpectTidy();
        });
    }

    private void BrowseHome()
    {
        Step("shop", () =>
        {
            Player.Tap("Shop");
            Player.Tap("Crates");
            Player.Wait(0.3f);
            ExpectText("The shop is not available");
            ExpectText("Not avaiable!");
        });
        Step("mini games in a small window", () =>
        {
            // Half the width and height of the full window, to see that the pages still fit; the
            // next step sets the large size again.
            Display.Resize(960, 540);
            Player.Wait(2);
            Player.Tap("Mini games");
            Player.Tap("Duels");
            Player.Wait(0.2f);
            ExpectText("Arm two people and start a battle.");
            // The shop's tab must be gone once another page is open.
            Expect(UiSystem.FindVisible("Crates") is null);
            ExpectTidy();
        });
        Step("a swipe brings up the unfinished map", () =>
        {
            Display.Resize(1920, 1080);
            Player.Frames();
            Player.Tap("Sandbox");
            var from = Player.Find("Play Sky Garden");
            Player.Drag(from, from - new Vector2(330, 0));
            Player.Wait(0.6f);
            // The window is 1920 wide, so its middle is 960: the swipe has to bring the card to
            // rest in the centre, within one pixel.
            ExpectBetween(959, 961, Player.Find("Building site").X);
            // Enter plays the centred card. For this map that must only show a message and not
            // begin loading.
            Player.Press(Key.Enter);
            ExpectText("Coming soon!");
            Expect(!Loading.Instance.isLoadingScreen);
            ExpectTidy();
        });
    }

    private void VisitMap()
    {
        Step("loading screen", () =>
        {
            Display.Resize(1280, 720);
            // The swipe left the unfinished map in the centre, so one press goes back to Sky
            // Garden.
            Player.Press(Key.Left);
            Player.Wait(0.6f);
            Player.Tap("Play Sky Garden");
            ExpectText("LOADING ..0%");
        });
        Step("the map is built", () =>
        {
            Player.Until(() => !Loading.Instance.isLoadingScreen);
            Player.Wait(0.3f);
            Expect(UiSystem.FindVisible("BuildScreen") is not null);
        });
        Step("in the map", () => AwaitMap(Map.SkyGarden));
        Step("the way home asks first", () =>
        {
            Player.Tap("Skip");
            Player.Tap("Home");
            // Only looks for the button; the question stays open and the next step answers it.
            Player.Find("OK");
            ExpectText("Back to main Menu?");
            ExpectTidy();
        });
        Step("back home", () =>
        {
            Player.Tap("OK");
            AwaitHome();
        });
    }

    private void LaunchWithPrompts()
    {
        Step("update prompt", () =>
        {
            var values = Path.Combine(DataFolder, "remote.json");
            // Writes a copy of the packaged values with the age question switched on. The
            // replacement matches the exact text, space included, so the packaged file has to
            // spell the entry this way.
            File.WriteAllText(values, File.ReadAllText(Path.Combine(Options.PackagedFolder, "remote-values.json"))
                .Replace("\"use_ask_age\": false", "\"use_ask_age\": true"));
            Options = Options with { RemoteConfigFile = values };
            Reset();
            // Set after the reset, on the hub that is current then, and before the launch that
            // reads it.
            ServiceHub.Current.Settings = ServiceHub.Current.Settings with { UpdateAvailable = true };
            GameScenes.Launch();
            Player.Find("Update");
            Expect(Loading.Instance.showAdsCheat);
            // The prompt must keep the maps behind it out of reach.
            Expect(!Driver.CanPress("Play Space"));
        });
        Step("age question", () =>
        {
            Player.Tap("Update");
            ExpectText("Update request!");
            Player.Tap("Play Space");
            Player.Tap("18 or over");
            Player.Wait(2);
            // Answering the age question must not by itself start the map that was tapped.
            Expect(!Loading.Instance.isLoadingScreen);
            ExpectTidy();
        });
        Step("the other map", () =>
        {
            Player.Tap("Next");
            Player.Tap("Next");
            AwaitMap(Map.Space);
            ExpectEqual("1", Preferences.GetText("HasLoadMap"));
        });
    }

    private void LeaveMap()
    {
        Step("the map restarts", () =>
        {
            Player.Tap("Restart");
            Player.Tap("OK");
            // Checked straight after the tap, before the map can have finished loading again; only
            // then is its return awaited.
            Expect(Loading.Instance.isLoadingScreen);
            AwaitMap(Map.Space);
        });
        Step("the death screen", () =>
        {
            // Far more damage than needed, given directly to the health, so that no weapon or fall
            // is involved.
            Stage.Find<HealthManager>()!.TakeDamage(1000, Player.Position, Vector3.Forward);
            Player.Find("Revive");
            ExpectTidy();
        });
        Step("quitting leads home", () =>
        {
            Player.Tap("Quit");
            // The update is still marked as available, so its prompt comes up again and shows that
            // the home screen is reached. The next step has to close it first.
            Player.Find("Update");
        });
        Step("an idea for a mini game starts its map, and every first time was reported once", () =>
        {
            Player.Tap("Close");
            Player.Tap("Mini games");
            Player.Tap("Try it");
            AwaitMap(Map.Space);
            // Single also fails if the mode start was reported twice.
            ExpectEqual("start_mode mapId=2", AnalyticsFile.Read(DataFolder).Single(line => line.StartsWith("start_mode")));
            // These lines span both launches: the click on the building site was made before the
            // reset. The order matters as well, because the lines are joined as they were written.
            ExpectEqual(
                "Behavior_first_loadingscreen_completed, Behavior_firstclick_btn btn_name=Play Building site, "
                + "Behavior_first_loadinglevel_completed Map=Space, Behavior_First_reset_map MapReload=Space",
                string.Join(", ", AnalyticsFile.Read(DataFolder).Where(line => line.StartsWith("Behavior"))));
        });
    }
}
