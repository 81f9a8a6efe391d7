/*
 * Drives the ad facade, AdManager, from remote settings through to network calls, callbacks and
 * the analytics file. Launch writes the remote values, starts a host, puts the scripted network in
 * place and creates the game's persistent objects. Tests then send ad signals by hand, play
 * simulated time, and look at the network's lists, the answers or Events. The network and the
 * folder live as long as the test, so they carry over when a test launches twice, while the host
 * is replaced.
 */
using System.Text.Json.Nodes;
using Rubbleyard.Content.Screens;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Ads.Native;
using Rubbleyard.Lab.Harness;
using static Rubbleyard.Engine.Services.Ads.AdSignal;

namespace Rubbleyard.Tests.Game.Ads;

public sealed class AdLayerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ScriptedNetwork network = new();
    private HeadlessHost host = null!;

    private static AdManager Ads => AdManager.Instance;

    /// <summary>
    /// Reads the analytics file afresh at each use, so it shows what has been written up to that
    /// moment.
    /// </summary>
    private List<string> Events => AnalyticsFile.Read(folder.Root);

    public void Dispose()
    {
        host?.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// With ads off the reward is granted at once, without any signal. A failed load or display
    /// answers False, a repeated signal adds nothing, and an ad hidden before its reward gives no
    /// answer at all, hence the empty string.
    /// </summary>
    [Theory]
    [InlineData(false, true, new AdSignal[0], "True")]
    [InlineData(true, false, new[] { LoadFailed }, "False")]
    [InlineData(true, true, new[] { Displayed, RewardReceived, Hidden, RewardReceived }, "True")]
    [InlineData(true, true, new[] { DisplayFailed, DisplayFailed }, "False")]
    [InlineData(true, true, new[] { Displayed, Hidden, LoadFailed }, "")]
    public void ARewardedRequestIsAnsweredAtMostOnce(bool adsOn, bool ready, AdSignal[] signals, string expected)
    {
        Launch(Values(("in_game_ads_enabled", adsOn)));
        network.HasAds = ready;
        List<bool> answers = [];
        Ads.ShowReward(answers.Add, "Revive");
        Array.ForEach(signals, signal => network.Send(AdFormat.Rewarded, signal));
        Assert.Equal(expected, string.Join(",", answers));
    }

    [Fact]
    public void ARequestWhileAnAdShowsIsRefusedAndTheAdOnTheScreenStillRewardsItsOwnCaller()
    {
        Launch(Values());
        List<string> answers = [];
        Ads.ShowReward(granted => answers.Add($"first {granted}"), "Revive");
        network.Send(AdFormat.Rewarded, Displayed);
        // The refusal comes straight away, so "second False" is recorded before the first caller's
        // reward. This request never reaches the network, which is why Shows holds two entries for
        // three requests.
        Ads.ShowReward(granted => answers.Add($"second {granted}"), "DailyReward");
        Array.ForEach([RewardReceived, Hidden], signal => network.Send(AdFormat.Rewarded, signal));
        Ads.ShowReward(granted => answers.Add($"third {granted}"), "DailyReward");
        network.Send(AdFormat.Rewarded, DisplayFailed);

        Assert.Equal(["second False", "first True", "third False"], answers);
        Assert.Equal([AdFormat.Rewarded, AdFormat.Rewarded], network.Shows);
    }

    /// <summary>
    /// The delay doubles from 2 up to a ceiling of 64 seconds, and a successful load sets it back
    /// to 2. Banners wait a steady 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, new[] { 2, 4, 8, 16, 32, 64, 64 }, 2)]
    [InlineData(AdFormat.Rewarded, new[] { 2, 4, 8, 16, 32, 64, 64 }, 2)]
    [InlineData(AdFormat.Banner, new[] { 10, 10 }, 10)]
    public void FailedLoadsAreRetriedAfterTheirDelay(AdFormat format, int[] delays, int afterASuccess)
    {
        // The long interval keeps timed interstitials from coming due during the waits, which add
        // up to more than three minutes.
        Launch(Values(("show_interstitial_ads_interval", "9999")));
        // The calls run in order and build on each other, as the delay depends on how many loads
        // failed before.
        Assert.Equal(delays, delays.Select(_ => SecondsUntilRetry(format)).ToArray());
        network.Send(format, Loaded);
        Assert.Equal(afterASuccess, SecondsUntilRetry(format));
    }

    [Fact]
    public void InterstitialsFollowTheClockFromTwentySecondsOfPlay()
    {
        Launch(Values(("show_interstitial_ads_interval", "8")));
        // Launch has already played 1 second, so this reaches 19 and the next step 21, on either
        // side of the twenty-second start.
        host.Play(18);
        Assert.Empty(network.Shows);
        host.Play(2);
        Assert.Single(network.Shows);

        // The ad stays up for 5 seconds, and the interval of 8 counts from Hidden, not from the
        // show. There is still one show 8 seconds after hiding, and a second within the ninth.
        host.Play(5);
        network.Send(AdFormat.Interstitial, Hidden);
        host.Play(8);
        Assert.Single(network.Shows);
        host.Play(1);
        Assert.Equal([AdFormat.Interstitial, AdFormat.Interstitial], network.Shows);
    }

    [Fact]
    public void LaterDaysUseTheSecondaryIntervalAndOnlyTheFirstOnDemandAdWaitsForTheOffset()
    {
        Launch(Values());
        Assert.Equal(30, Ads.InterstitialInterval);
        Launch(Values(("secondary_interstitial_duration", "3"), ("m_firstInterstitialOffset", "4")), daysLater: 2);
        // Requests fall about 6, 8.6 and 11.7 seconds into the run. The first is too early and
        // shows nothing. The third comes 3.1 seconds after the second, just past the interval of
        // 3, with no further offset. The count is read 0.6 seconds after a request to give the
        // show time to happen.
        int[] shown = [.. new[] { 5f, 2, 2.5f }.Select(seconds =>
        {
            host.Play(seconds);
            Ads.ShowInterstitialDefault("Test");
            host.Play(0.6f);
            return network.Shows.Count;
        })];
        Assert.Equal([0, 1, 2], shown);
    }

    /// <summary>
    /// Values are read in a fixed order and reading stops at the first bad one. "soon" fails before
    /// the ads flag is reached, so the flag stays false. In the last case the interval and the flag
    /// are read, then the missing secondary value stops it, and use_ask_age keeps its default
    /// although the text sets it. Null means that no file is written.
    /// </summary>
    [Theory]
    [InlineData(null, "FetchComplete was unsuccessful\nLastFetchStatus: Failure", false)]
    [InlineData("{ not json", "FetchComplete was unsuccessful", false)]
    [InlineData("""{"show_interstitial_ads_interval": "soon", "in_game_ads_enabled": true}""", "ads_interval", false)]
    [InlineData("""{"show_interstitial_ads_interval": 5, "in_game_ads_enabled": true, "use_ask_age": true}""", "secondary", true)]
    public void BadRemoteValuesLeaveTheFacadeUnconfiguredAndRefusing(string? text, string error, bool readsTheAdsFlag)
    {
        Launch(text);
        // The error was logged while Launch ran. Expecting it afterwards keeps it from counting as
        // unexpected.
        host.Log.ExpectError(error);
        bool? answer = null;
        Ads.ShowBanner();
        Ads.ShowReward(granted => answer = granted, "Revive");

        FirebaseRemoteConfigs remote = FirebaseRemoteConfigs.Instance;
        Assert.Equal((false, false, false, readsTheAdsFlag), (answer, Ads.Isset, remote.use_ask_age, remote.ingame_ads_enable));
    }

    [Fact]
    public void EveryStepOfAnAdIsReportedWithItsPlacement()
    {
        Launch(Values());
        // A null callback is allowed here, and the steps are still reported.
        Ads.ShowReward(null, "Revive");
        Ads.AdController!.ShowInterstitial("Inter_Auto");
        // Both formats get the same three signals, but the reports differ: the rewarded ad is
        // Completed before it is Failed, the interstitial after.
        foreach (AdFormat format in new[] { AdFormat.Rewarded, AdFormat.Interstitial })
        {
            Array.ForEach([Displayed, RewardReceived, DisplayFailed], signal => network.Send(format, signal));
        }

        // One payment produces two events, ad_impression and ad_revenue. Skip(1) below leaves out
        // the event recorded before the ads were requested.
        network.Pay(AdFormat.Interstitial);
        Assert.Equal(
            [
                "AdsTracking Ads_Reward_Clicked=Revive",
                "AdsTracking Ads_Inter_Clicked=Inter_Auto",
                "AdsTracking Ads_Reward_Success=Revive",
                "AdsTracking Ads_Reward_Completed=Revive",
                "AdsTracking Ads_Reward_Failed=Revive",
                "AdsTracking Ads_Inter_Success=Inter_Auto",
                "AdsTracking Ads_Inter_Failed=Inter_Auto",
                "AdsTracking Ads_Inter_Completed=Inter_Auto",
                "ad_impression ad_platform=scripted ad_source=payer ad_unit_name=unit-1 ad_format=FORMAT value=0.25 currency=USD",
                "ad_revenue source=scripted revenue=0.25 currency=USD network=payer unit=unit-1 placement=spot",
            ],
            Events.Skip(1));
    }

    [Fact]
    public void PlayTimeIsReportedOnceAtEachMarkAndTheAppTokenNever()
    {
        Launch(Values(("in_game_ads_enabled", false)));
        // A pass stands for one minute of play, so 21 passes go well beyond the last mark at 15
        // and would reveal a repeated report.
        for (int minute = 0; minute < 21; minute++)
        {
            FrameLoop.Run(60);
        }

        Array.ForEach(["Tracking5Min", "Tracking10Min", "Tracking15Min"], host.Log.ExpectError);
        Assert.Equal(["play05 event_token=play05", "play10 event_token=play10", "play15 event_token=play15"], Events.Skip(1));
        // With ads switched off the interval reads 60, not the 30 that the remote values give.
        Assert.Equal(60, Ads.InterstitialInterval);
        Assert.Empty(network.Shows);
        Assert.DoesNotContain(ServiceHub.Current.Settings.AppToken, File.ReadAllText(folder["analytics.jsonl"]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANativeAdThatFailsIsRetriedOnlyIfOnlineAgain(bool online)
    {
        // The connection is cut after the host exists but before the persistent objects are
        // created, so the very first loads fail.
        Launch(Values(("show_default_native", true), ("in_game_ads_enabled", false)), () => ServiceHub.Current.IsOnline = false);
        host.Play(1);
        host.Log.ExpectError("AdLoad Failed: strip cause No fill.");
        host.Log.ExpectError("AdLoad Failed: panel cause No fill.");
        ServiceHub.Current.IsOnline = online;
        host.Play(11);

        Assert.Contains("NativeFailed loadFaile=strip", Events);
        // Two units, strip and panel, make one call each at the start. Back online both try again,
        // which makes four; offline the count stays at two.
        Assert.Equal(online ? 4 : 2, Events.Count(line => line == "NativeApiCall"));
        Assert.Equal(online, Events.Contains("NativeApiSuccess Success=strip"));
    }

    /// <summary>
    /// The width follows the height's factor and is cut to a whole number: 300 * 200 / 700 = 85.7
    /// gives 85. For 1 by 900 that would be 0, so the width is held at 1. Pictures no higher than
    /// 200 keep their size.
    /// </summary>
    [Theory]
    [InlineData(1200, 600, 400, 200)]
    [InlineData(150, 180, 150, 180)]
    [InlineData(300, 700, 85, 200)]
    [InlineData(1, 900, 1, 200)]
    public void LargePicturesShrinkToTwoHundredHighTheRightWayUp(int width, int height, int newWidth, int newHeight)
    {
        // The two halves differ in colour, so comparing the pixel at (0, 0) shows a picture turned
        // upside down.
        var picture = Texture.Paint(width, height, (_, y) => y < height / 2 ? Color.White : Color.Black);
        Texture shown = NativeAdsItem.Shrink(picture);
        Assert.Equal((newWidth, newHeight, picture[0, 0]), (shown.Width, shown.Height, shown[0, 0]));
    }

    [Fact]
    public void AViewDestroysEachPictureThatANewAdReplaces()
    {
        Launch(Values());
        var view = new SceneObject("View");
        var item = view.Add(new NativeAdsItem
        {
            ids = "strip",
            img = view.AddChild("Picture").Add<Picture>(),
            adChoiseIcon = view.AddChild("Choices").Add<Picture>(),
            headline = view.AddChild("Headline").Add<Label>(),
            description = view.AddChild("Body").Add<Label>(),
            ctaText = view.AddChild("Action").Add<Label>(),
            adText = view.AddChild("Advertiser").Add<Label>(),
            content = view.AddChild("Content"),
        });
        Texture picture = Texture.Paint(400, 300, (_, _) => Color.White);
        List<TextureSprite> shown = [];
        // The first ad brings a picture and a logo, the second just an icon. The list thus holds
        // the old picture, the old logo and the new picture, and the first two must be destroyed.
        // The logo's slot must end up empty and not keep the old sprite.
        foreach (var ad in new[] { new NativeAd { Pictures = [picture], ChoicesLogo = picture }, new NativeAd { Icon = picture } })
        {
            item.SetUpAds(ad);
            shown.Add((TextureSprite)item.img.Sprite!);
            if (item.adChoiseIcon!.Sprite is TextureSprite logo)
            {
                shown.Add(logo);
            }
        }

        Assert.Equal([true, true, false], shown.Select(sprite => sprite.IsDestroyed));
        Assert.Null(item.adChoiseIcon!.Sprite);
    }

    [Fact]
    public void AClickedNativeAdIsDestroyedAndReplaced()
    {
        Launch(Values(("show_default_native", true)));
        NativeAdHandler handler = Ads.admobMediation.GetHandle("strip")!;
        Assert.True(host.PlayUntil(() => handler.nativeAd is not null, 2));
        NativeAd first = handler.nativeAd!;

        first.Click();
        // The click itself destroys the ad and clears the handler; the replacement needs some
        // played time.
        Assert.True(first.IsDestroyed && handler.nativeAd is null);
        Assert.True(host.PlayUntil(() => handler.nativeAd is { IsDestroyed: false }, 2));
    }

    [Fact]
    public void ANativeAdThatFailsToBeFreedIsLoggedAndStillReplaced()
    {
        var natives = new ScriptedNativeNetwork();
        // The network is swapped before the handlers are created, so their first loads already go
        // to it. Its ads throw when they are freed.
        Launch(Values(("show_default_native", true)), () => ServiceHub.Current.NativeAds = natives);
        NativeAdHandler handler = Ads.admobMediation.GetHandle("strip")!;
        Assert.True(host.PlayUntil(() => handler.nativeAd is not null, 2));
        (int loads, NativeAd first) = (natives.Loads, handler.nativeAd!);

        first.Click();
        host.Log.ExpectError("Destroying the native ad of strip failed");
        Assert.True(host.PlayUntil(() => handler.nativeAd is { } next && next != first, 2));
        // One more load shows that the failure neither blocks the replacement nor sets off
        // repeated loads.
        Assert.Equal(loads + 1, natives.Loads);
    }

    [Fact]
    public void TheBuildSwitchTurnsEveryAdOffWhateverTheRemoteValuesSay()
    {
        // The switch is thrown 0.1 seconds into the second that Launch plays. By then one rewarded
        // load has gone out, but no native call has. The reward is then granted without an ad.
        Launch(Values(("show_default_native", true)), () => Tween.After(null, 0.1f, RemoveAds));
        bool? answer = null;
        Ads.ShowReward(granted => answer = granted, "Revive");

        Assert.Equal((true, 60), (answer, Ads.InterstitialInterval));
        Assert.Equal([AdFormat.Rewarded], network.Loads);
        Assert.DoesNotContain("NativeApiCall", Events);

        static void RemoveAds() => FirebaseRemoteConfigs.Instance.forceRemoveAds = true;
    }

    /// <summary>
    /// Builds the remote settings as JSON from a valid default set. A change replaces the value of
    /// its key or adds a new key.
    /// </summary>
    private static string Values(params (string Key, JsonNode Value)[] changes)
    {
        var values = new JsonObject
        {
            ["show_interstitial_ads_interval"] = "30",
            ["secondary_interstitial_duration"] = "60",
            ["m_firstInterstitialOffset"] = "15",
            ["in_game_ads_enabled"] = true,
        };
        Array.ForEach(changes, change => values[change.Key] = change.Value);
        return values.ToJsonString();
    }

    /// <summary>
    /// The order matters. The old host goes first because the engine is a single static world. The
    /// network and prepare must come after the new host, whose ServiceHub they change, and before
    /// CreatePersistent, whose objects use it. The second played at the end counts towards any
    /// timing in the tests.
    /// </summary>
    private void Launch(string? remoteValues, Action? prepare = null, int daysLater = 0)
    {
        if (remoteValues is not null)
        {
            File.WriteAllText(folder["remote.json"], remoteValues);
        }

        host?.Dispose();
        var options = new RunOptions { DataFolder = folder.Root, RemoteConfigFile = folder["remote.json"] };
        host = new HeadlessHost(options with { StartTime = options.StartTime.AddDays(daysLater) });
        ServiceHub.Current.Mediation = network;
        GoogleAdMob.enableGdpr = false;
        prepare?.Invoke();
        AppTemplates.CreatePersistent();
        host.Play(1);
    }

    /// <summary>
    /// Reports a failed load and measures the simulated time until the same format is loaded again.
    /// Loads is cleared first so that an earlier entry can't end the wait at once. Without a retry
    /// the wait stops at 100 seconds, which matches none of the expected delays.
    /// </summary>
    private int SecondsUntilRetry(AdFormat format)
    {
        float failedAt = Clock.Now;
        network.Loads.Clear();
        network.Send(format, LoadFailed);
        host.PlayUntil(() => network.Loads.Contains(format), maxSeconds: 100);
        return (int)MathF.Round(Clock.Now - failedAt);
    }
}
