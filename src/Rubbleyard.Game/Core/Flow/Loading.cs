using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Core.Flow;

/// <summary>
/// The scene loader, which lives for the whole run: it shows the opening bar at launch and covers every scene change.
/// </summary>
public sealed class Loading : Singleton<Loading>
{
    public const int HomeIndex = 1;
    public const string HomeName = "Home";

    private const string PlayedBeforeKey = "HasPlayedBefore";
    private const float Pause = 1;

    public required SceneObject loader;

    /// <summary>The opening screen. A loader without one, as in a developer scene, starts without the opening bar.</summary>
    public SceneObject? openLoadObject;

    public required Picture filledImage;
    public required Label loadingText;
    public float openTime = 5;
    public bool isLoadingOpen;
    public bool isLoadingScreen;

    /// <summary>False during the very first run, true on every later one.</summary>
    public bool showAdsCheat;

    private int loadsUnderWay;

    public void LoadScene(int targetSceneIndex)
    {
        SceneDefinition? target = targetSceneIndex >= 0 && targetSceneIndex < Stage.Scenes.Count
            ? Stage.Scenes[targetSceneIndex]
            : null;
        if (target is null)
        {
            Log.Error($"There is no scene {targetSceneIndex} to load");
        }

        Run(LoadBehindScreen(target));
    }

    /// <summary>Loads the active scene again, by itself: a developer's scene has no build index.</summary>
    public void ReloadScene()
    {
        var index = Stage.SceneIndex;
        Run(LoadBehindScreen(Stage.Scene));
        FirstTime.Only("HasReLoadMap", () =>
            GoogleFirebase.instance.TrackingNormal("Behavior_First_reset_map", "MapReload", $"{(MapReload)index}"));
    }

    public void OnAOALoaded() => isLoadingOpen = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
        {
            Object.Destroy();
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Object.KeepAcrossScenes = true;
        if (openLoadObject is not null)
        {
            Run(RunOpeningBar(openLoadObject));
        }
    }

    protected override void OnStart()
    {
        showAdsCheat = Preferences.GetInt(PlayedBeforeKey) != 0;
        if (!showAdsCheat)
        {
            Preferences.Set(PlayedBeforeKey, 1);
        }
    }

    private static void ShowHome() => MainNavigationController.Instance.ShowScreen(UIName.Home);

    private static bool ShowsHome() =>
        MainNavigationController.Instance.Find(UIName.Screens).Stack.Any(screen => screen.Object.Name == UIName.Home);

    private void ShowProgress(float progress, string text) => (filledImage.Fill, loadingText.Text) = (progress, text);

    private IEnumerator<Wait> RunOpeningBar(SceneObject screen)
    {
        isLoadingOpen = true;
        screen.SetActive(true);
        filledImage.Fill = 0;

        // An ad that arrives, or ads that are off, end the bar where it stands.
        for (var t = 0f; t < 1 && isLoadingOpen;)
        {
            t += Clock.Delta / openTime;
            ShowProgress(t, LoadingText.Whole(t));
            yield return Wait.Frame;
        }

        isLoadingOpen = false;
        yield return Wait.Seconds(Pause);

        // On a slow machine the home scene may still be on its way, and nothing else would ever show its screen.
        while (Stage.IsLoading)
        {
            yield return Wait.Frame;
        }

        screen.SetActive(false);
        if (Stage.SceneIndex == HomeIndex)
        {
            ShowHome();
            FirstTime.Only("HasLoadingScreenComplete", GoogleFirebase.instance.TrackingLoading);
        }
    }

    /// <summary>
    /// Shows the loading screen while a scene loads. Loads that overlap share the screen, which goes when the last has ended;
    /// a scene that can't be loaded leaves the player where they were, with the way on from there.
    /// </summary>
    private IEnumerator<Wait> LoadBehindScreen(SceneDefinition? scene)
    {
        loadsUnderWay++;
        try
        {
            ShowProgress(0, LoadingText.Exact(0));
            isLoadingScreen = true;
            loader.SetActive(true);
            AdManager.Instance.HideBanner();
            yield return Wait.Seconds(Pause);
            if (scene is not null)
            {
                var load = Stage.Load(scene);
                do
                {
                    yield return Wait.Frame;
                    ShowProgress(load.Progress, LoadingText.Exact(load.Progress));
                }
                while (!load.IsDone);

                yield return Wait.Seconds(Pause);
            }
        }
        finally
        {
            if (--loadsUnderWay == 0)
            {
                loader.SetActive(false);
                isLoadingScreen = false;
            }
        }

        if (loadsUnderWay == 0)
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        AdManager.Instance.ShowBanner();
        if (SpawnObjectManager.Exists)
        {
            SpawnObjectManager.Instance.CheckTutorial();
        }

        if (Stage.SceneIndex == HomeIndex && !ShowsHome())
        {
            ShowHome();
        }
    }
}
