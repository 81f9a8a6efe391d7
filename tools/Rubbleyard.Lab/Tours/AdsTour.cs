/*
 * Plays through the ad formats in the order a player meets them, using a remote configuration file
 * that the tour writes itself. The first launch passes consent, an app-open ad and the tutorial,
 * and the break that follows needs the map this leaves open. Rewards are then tried on the test
 * ground, and a last launch checks a returning player and the analytics file. That file is read at
 * the end because it must hold events from the earlier stages. Await, Earn and CloseRewardedAd
 * carry the timing that the stages share.
 */
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Player.ThirdPerson;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>With ads on, every format comes on its clock and closes, and rewards are given only for a watched ad.</summary>
public sealed class AdsTour : ScreenTour
{
    protected override void Play()
    {
        TurnAdsOn(interval: 25);
        OpenAMap();
        SitThroughABreak();
        // The long interval keeps timed interstitials from cutting into the reward steps, and has
        // to be written before the next start.
        TurnAdsOn(interval: 9999);
        EarnRewards();
        Step("a returning player also sees the corner strip, and it was all reported", () =>
        {
            // Consent was given in the first launch, so this one goes straight to the opening ad.
            Launch();
            EnterMapPastTheOpeningAd();
            Await("CornerNative");
            string[] expected =
            [
                "Behavior_First_spawn_unit Character=Alian_01", "TrackingCategory Category=Character",
                "TrackingDropItem item_drop=Alian_01", "TrackingPickupItem item_pickup=Rifle",
                "NativeApiCall", "NativeApiSuccess Success=panel",
                "AdsTracking Ads_Inter_Completed=Inter_Auto", "AdsTracking Ads_Reward_Completed=ReLoad Armor",
                "AdsTracking Ads_Reward_Completed=Revive",
            ];
            // Except compares as sets: extra events, order and repeats don't matter, and a failure
            // names just the events that are missing.
            ExpectEqual("", string.Join(", ", expected.Except(AnalyticsFile.Read(DataFolder))), "the missing events");
        });
    }

    /// <summary>
    /// Writes the configuration and points Options at it; call it before the start that should use
    /// it. A second call overwrites the same file.
    /// </summary>
    private void TurnAdsOn(int interval)
    {
        Options = Options with { RemoteConfigFile = Path.Combine(DataFolder, "remote.json") };
        // With two dollar signs, single braces are plain JSON and only double ones insert a value.
        File.WriteAllText(Options.RemoteConfigFile, $$"""
            { "show_interstitial_ads_interval": {{interval}}, "secondary_interstitial_duration": 60,
              "m_firstInterstitialOffset": 15,
              "in_game_ads_enabled": true, "show_default_native": true, "use_native_haft": true, "use_bottom_native": true,
              "use_native_inter": true }
            """);
    }

    private void OpenAMap()
    {
        Launch();
        Step("the consent form", () => Await("Continue"));
        Player.Tap("Continue");
        Step("an app-open ad ends the opening bar", () =>
        {
            Await("CloseAd");
            // The ad must have replaced the loading bar, not merely cover it, and within the first
            // three seconds on the clock.
            Expect(!Loading.Instance.isLoadingOpen && Clock.Now < 3);
        });
        EnterMapPastTheOpeningAd();
        Step("after the tutorial, a banner and a native strip", () =>
        {
            // The tutorial's widgets are tapped in the order in which it shows them, with a pause
            // for the next to appear.
            Array.ForEach(["GuideOpen", "GuidePick", "GuidePlace", "Got it"], widget =>
            {
                Player.Wait(0.3f);
                Player.Tap(widget);
            });
            Player.Find("BannerAd");
            Await("NativeStrip");
        });
    }

    /// <summary>
    /// Shared by both launches. It starts with the opening ad still up, since its first tap closes
    /// that ad.
    /// </summary>
    private void EnterMapPastTheOpeningAd()
    {
        Player.Tap("CloseAd");
        AwaitHome();
        Player.Tap("Play Sky Garden");
        AwaitMap(Map.SkyGarden);
    }

    private void SitThroughABreak()
    {
        // The notice follows the interstitial clock, so it gets 25 seconds instead of the usual 8.
        Step("a notice comes before the interstitial", () => Await("AdNotice", 25));
        Step("the interstitial", () => Await("CloseAd"));
        Player.Tap("CloseAd");
        Step("a native panel counts down", () =>
        {
            Await("NativeAction");
            Player.Wait(2.5f);
            // The panel has been up for 2.5 seconds here and must still refuse to close; the next
            // wait then proves that the button does come.
            Expect(!Driver.CanPress("CloseNative"));
        });
        Await("CloseNative");
        Player.Tap("CloseNative");
        Step("the side panel follows, and the banner is back", () =>
        {
            Await("NativeHaft");
            Await("CloseNative");
            Player.Find("BannerAd");
        });
        Player.Tap("CloseNative");
        Step("coming back to the window shows an app-open ad", () =>
        {
            // Pausing and resuming at once stands for leaving the window and coming back.
            Runtime.SetPaused(true);
            Runtime.SetPaused(false);
            Await("CloseAd");
        });
    }

    private void EarnRewards()
    {
        StartOnTestGround();
        CloseWhatOpensAtLaunch();
        Player.OpenSpawnPanel();
        Earn("a locked entry", () => Player.Tap("Pirate"),
            () => SpawnObjectManager.Instance.currentSelectedObject?.Title == "Pirate");
        Player.Tap("Clear");
        Player.Press(Key.Escape);

        var tank = GunVehicles.Tank.Create(new Vector3(-6, 0.1f, 7), Quaternion.Identity).Require<InteractionObject>();
        // This flag puts the tank behind a rewarded ad, so a tap on it must not simply start the
        // drive.
        tank.reward = true;
        Player.Wait(0.5f);
        Earn("a locked vehicle", () => Player.Tap(tank.Transform.Position + Vector3.Up),
            () => GameManager.Instance.controlMode == ControlMode.Car);
        Player.Press(Key.X);
        Player.Wait(1);

        GunController gun = ArmAHuman();
        // ArmAHuman has fired some rounds, without which the magazine would be full already and
        // the skipped ad would seem to have paid out.
        Earn("a reload", () => Player.Tap("Reload"), () => gun.currentArmor == gun.maxArmor);
        Player.Press(Key.X);
        Player.Wait(1);

        HealthManager health = FreeLookWeaponController.Instance.Object.Require<HealthManager>();
        // Damage equal to full health kills the controlled human, which brings up the offer to
        // revive.
        health.TakeDamage(health.maxHealth, Player.Position, Vector3.Up);
        Player.Wait(1);
        Earn("a revive", () => Player.Tap("Revive"), () => health.isAlive);
    }

    private void CloseWhatOpensAtLaunch()
    {
        Await("Close");
        Player.Wait(0.4f);
        Player.Tap("Close");
        Player.Wait(0.4f);
    }

    /// <summary>
    /// Takes control of a human, hands it a rifle and fires for 0.6 seconds. The caller needs the
    /// gun with rounds missing.
    /// </summary>
    private GunController ArmAHuman()
    {
        Player.StandAt(Vector3.Zero);
        var human = People.Place(new Vector3(0, 0, 3));
        Player.Wait(0.3f);
        Player.Tap(human.Transform.Position + Vector3.Up * 1.2f);
        Player.Tap("Control");
        var gun = Firearms.Rifle.Create().Require<GunController>();
        Player.Wait(0.7f);
        CharacterThirdController.Instance.ApplyWp(gun);
        Player.Press(Key.Tab);
        Player.Hold(Key.MouseLeft, 0.6f);
        Player.Press(Key.Tab);
        return gun;
    }

    /// <summary>
    /// Asks twice, first leaving the ad early and then watching it. What granted tests must be
    /// false beforehand and stay false after the skip, so the order can't be swapped.
    /// </summary>
    private void Earn(string reward, Action ask, Func<bool> granted)
    {
        // Cuts off the leading "a ", so "a reload" becomes "reload"; every reward's name must
        // therefore begin with that article.
        Step($"a skipped ad gives no {reward[2..]}", () =>
        {
            ask();
            Await("CloseAd");
            Player.Wait(1.5f);
            Snapshot($"the ad for {reward}");
            CloseRewardedAd();
            Expect(!granted());
        });
        Step($"a watched ad gives {reward}", () =>
        {
            ask();
            // Waiting for this mark before closing is what makes the ad count as watched.
            Await("RewardEarned");
            CloseRewardedAd();
            Expect(granted());
        });
    }

    private void CloseRewardedAd()
    {
        Player.Tap("CloseAd");
        Player.Wait(2.5f);
        // An error with this text belongs to a normal rewarded ad here, whether skipped or
        // watched, so it is declared as expected.
        Host.Log.ExpectError("Rewarded ad revenue paid");
    }

    private void Await(string widget, float seconds = 8) =>
        Player.Until(() => UiSystem.FindVisible(widget) is not null, seconds, $"{widget} to show");
}
