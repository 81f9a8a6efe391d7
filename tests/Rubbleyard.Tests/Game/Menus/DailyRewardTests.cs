/*
 * Checks the daily reward: how stored progress is read back, what a claim grants, and when the
 * pop-up may show. A test writes preferences first and then calls Start, since entering the map is
 * what reads them. Results are read from the reward manager, the preferences, the log and the
 * screen.
 */
using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Daily;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Menus;

public sealed class DailyRewardTests : EngineTest
{
    /// <summary>
    /// Looked up on each use, because a second Start in the same test loads the map again.
    /// </summary>
    private static DailyRewardManager Daily => DailyRewardManager.Instance;

    /// <summary>
    /// Intersect keeps the order of the panel's list and drops repeats, so expected names follow
    /// the panel and not the stored text.
    /// </summary>
    private static IEnumerable<string> Granted =>
        Daily.spawnPanelDirect.totalObjects.Intersect(Daily.dailyRewards).Select(entry => entry.Name);

    /// <summary>
    /// The marks follow DayPlay, held between 1 and 7: 99 with 2 marks seven cards, while 2 with 99
    /// marks two.
    /// </summary>
    [Theory]
    [InlineData(-3, -3, 1)]
    [InlineData(99, 99, 7)]
    [InlineData(99, 2, 7)]
    [InlineData(2, 99, 2)]
    public void StoredCountsAreBroughtIntoRange(int dayPlay, int dayTake, int markedAfterAClaim)
    {
        Preferences.Set("DayPlay", dayPlay);
        Preferences.Set("DayTake", dayTake);
        Start();
        Daily.TakeReward();

        Assert.Equal(markedAfterAClaim, Daily.dataDailies.Count(card => card.claimImage.IsActiveSelf));
    }

    [Fact]
    public void OnlyKnownGiftsAreRestoredAndOnlyOneADayIsFree()
    {
        Preferences.Set("ClaimedTotalObjects", "Pistol,Snowman,,Nonsense,Snowman");
        Start();
        Daily.TakeReward();
        Daily.TakeReward();

        Assert.Equal(["Snowman", "CarrotBlaster"], Granted);
        // The second claim on the same day would have added another name behind CarrotBlaster.
        Assert.EndsWith(",Snowman,CarrotBlaster", Preferences.GetText("ClaimedTotalObjects"));
    }

    [Fact]
    public void AMapLoadLogsTheStoredGiftsOnlyWhenThereAreAny()
    {
        Start();
        Assert.DoesNotContain(Host.Log.Infos, string.IsNullOrWhiteSpace);

        Preferences.Set("ClaimedTotalObjects", "Snowman");
        Start();
        Assert.Contains("Snowman", Host.Log.Infos);
    }

    /// <summary>
    /// The dialog opens four seconds in, before the pop-up is due. Three seconds later it still
    /// holds the pop-up back, which then follows within 1.5 seconds of the closing.
    /// </summary>
    [Fact]
    public void ThePopUpWaitsForAnOpenDialogInsteadOfComingUpBeneathIt()
    {
        Preferences.Set(SpawnObjectManager.GuideKey, "1");
        Start();
        Host.Play(4);
        ConfirmDialogManager.Instance.ShowDialog("Home", "Back to main Menu?", _ => { });
        Host.Play(3);
        Assert.False(Daily.dailyPopUp.IsActiveSelf);

        MainNavigationController.Instance.ClosePopup();
        Host.Play(1.5f);
        Assert.True(Daily.dailyPopUp.IsActiveSelf);
    }

    [Fact]
    public void AFailedAdClaimsNothing()
    {
        // The remote values have not arrived yet, so no network is there to show an ad.
        Start();
        Daily.GetRewardAds();
        Host.Step();

        Assert.Empty(Granted);
        // Entering the map writes no DayPlay either, so the key stays absent until a claim
        // succeeds.
        Assert.False(Preferences.Has("DayPlay"));
        Assert.True(UiSystem.ShowsText("Reward Faild!"));
    }

    private void Start()
    {
        GameStart.Enter(TestGround.Scene());
        Host.Step();
    }
}
