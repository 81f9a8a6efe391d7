/*
 * Tests the way from launch to the home screen and the later scene loads behind the loading
 * screen, including bad indexes, slow scenes and overlapping requests. Launch starts the whole
 * game and leaves the clock at two seconds, while tests of single loads create only the persistent
 * objects and supply their own scenes. Timing is the main evidence, so the waits in each test
 * belong to what it proves.
 */
using Rubbleyard.Content;
using Rubbleyard.Content.Screens;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Menus.Home;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Core;

/// <summary>The remote values can't be fetched here, so nothing cuts the opening bar short.</summary>
public sealed class LoadingTests() : EngineTest(new RunOptions { RemoteConfigFile = "missing.json" })
{
    private static bool ShowsHome => UiSystem.FindVisible("HOME") is not null;

    // Without an ad the bar fills in 5 seconds and home shows at 6. At 2 seconds it stands at 2 /
    // 5 = 0.4; an ad arriving then ends the wait, so home shows at 3.
    [Theory]
    [InlineData(false, 6, 1, "LOADING ..100%")]
    [InlineData(true, 3, 0.4f, "LOADING ..40%")]
    public void HomeShowsOneSecondAfterTheOpeningBarEnds(bool adArrives, float homeAt, float fill, string text)
    {
        Launch();
        Assert.Equal(0.4f, Loading.Instance.filledImage.Fill, 0.01f);
        if (adArrives)
        {
            Loading.Instance.OnAOALoaded();
        }

        Host.PlayUntil(() => ShowsHome);
        Assert.InRange(Clock.Now, homeAt, homeAt + 0.1f);

        // The bar stops where it stood: an ad doesn't make it jump to the end.
        Assert.Equal(fill, Loading.Instance.filledImage.Fill, 0.01f);
        Assert.Equal(text, Loading.Instance.loadingText.Text);
    }

    [Fact]
    public void TheOpeningScreenWaitsForAHomeSceneThatIsSlowToLoad()
    {
        Launch();
        var load = Stage.Load(GameScenes.Home);
        // Holds the finished scene back. Launch has already used 2 seconds, so the following wait
        // reaches 8, well past the 6 at which home would otherwise show.
        load.MayActivate = false;
        Host.Play(6);
        Assert.NotNull(UiSystem.FindVisible("LoadingScreen"));

        load.MayActivate = true;
        Host.Play(0.5f);
        Assert.True(ShowsHome);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void ALoadThatCannotBeDoneTakesTheScreenDownAndLeadsHomeAgain(int index)
    {
        Launch();
        Host.PlayUntil(() => ShowsHome);
        // Home is closed first, so seeing it at the end proves that it was opened again. The
        // single entry on the stack shows that it was opened only once.
        MainNavigationController.Instance.CloseScreen();
        Loading.Instance.LoadScene(index);
        Host.Log.ExpectError($"There is no scene {index} to load");
        Host.Play(1.5f);

        Assert.False(Loading.Instance.isLoadingScreen || Loading.Instance.loader.IsActive);
        Assert.True(ShowsHome);
        Assert.Single(MainNavigationController.Instance.Find(UIName.Screens).Stack);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void AMapCardThatNamesNoMapSaysSoAndLeavesHomeOpen(int index)
    {
        Launch();
        Host.PlayUntil(() => ShowsHome);
        Host.Play(0.5f);
        Stage.Find<SanboxSheet>()!.SelectScene(index);
        Host.Play(0.5f);
        Assert.True(ShowsHome && UiSystem.ShowsText("Coming soon!") && !Loading.Instance.isLoadingScreen);
    }

    [Fact]
    public void OverlappingLoadsKeepTheScreenUpUntilTheLastHasEnded()
    {
        AppTemplates.CreatePersistent();
        SceneDefinition Empty(string name) => new(name, () => new SceneObject(name));
        // Loads go by position in this list, so index 2 has to bring up the scene named Second.
        Stage.Scenes = [Empty("First"), Empty("Unused"), Empty("Second")];
        Loading.Instance.LoadScene(0);
        Host.Play(0.5f);
        Loading.Instance.LoadScene(2);
        float secondAsked = Clock.Now;
        Host.PlayUntil(() => !Loading.Instance.loader.IsActive, 5);

        // The screen has to last at least 2 seconds from the second request. The first was made
        // half a second earlier, so a screen taken down by its end would vanish too soon.
        Assert.InRange(Clock.Now - secondAsked, 2, 2.5f);
        Assert.Equal(("Second", false), (Stage.Scene!.Name, Loading.Instance.isLoadingScreen));
        Host.Log.ExpectError("FetchComplete");
    }

    [Fact]
    public void AReloadOfAnUnlistedSceneLoadsThatScene()
    {
        AppTemplates.CreatePersistent();
        int built = 0;
        // The scene is entered directly and never put in the list of scenes, so a reload has no
        // index to go by. The count of 2 is one build on entering and one on reloading.
        GameStart.Enter(new SceneDefinition("Workshop", () => built++));
        Loading.Instance.ReloadScene();
        Host.Play(2.5f);
        Assert.Equal(("Workshop", 2), (Stage.Scene!.Name, built));
        Host.Log.ExpectError("FetchComplete");
    }

    [Theory]
    [InlineData(0, "LOADING ..0%")]
    [InlineData(1 / 3f, "LOADING ..33.33%")]
    [InlineData(0.9f, "LOADING ..90%")]
    public void ProgressHasAtMostTwoDecimals(float progress, string text) =>
        Assert.Equal(text, LoadingText.Exact(progress).Replace(',', '.'));

    [Fact]
    public void TheSplashStarterGoesHomeBehindTheLoadingScreen()
    {
        GameStart.Enter(new SceneDefinition("Splash", () => new SceneObject("Starter").Add<SplashScene>()));
        // Called by hand in place of the finished configuration. The loading screen must be up one
        // frame later and gone once home shows.
        Stage.Find<SplashScene>()!.LoadConfigDone();
        Host.Step();
        Assert.NotNull(UiSystem.FindVisible("LoadingScreen"));

        Assert.True(Host.PlayUntil(() => ShowsHome, 3));
        Assert.Null(UiSystem.FindVisible("LoadingScreen"));
        Host.Log.ExpectError("FetchComplete");
    }

    // Returns with the clock at 2 seconds, from which the callers' times follow. The error is
    // expected here because the configuration file is missing; tests that don't launch the game
    // have to expect it themselves.
    private void Launch()
    {
        GameScenes.Launch();
        Host.Play(2);
        Host.Log.ExpectError("FetchComplete");
    }
}
