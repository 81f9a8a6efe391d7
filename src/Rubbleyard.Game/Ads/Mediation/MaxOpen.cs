/*
 * Loads an app-open ad at start and again after one is hidden, and shows it on two occasions
 * unasked: when it loads while Loading.isLoadingOpen is set, and when the app returns to the
 * foreground. ShowAppOpenAds shows without a check, while ShowAdIfReady starts a load if nothing
 * is ready.
 */
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Game.Ads.Mediation;

/// <summary>The ad shown at launch and on each return to the foreground.</summary>
public sealed class MaxOpen() : FormatController(AdFormat.AppOpen)
{
    public void InitializeAppOpenAds()
    {
        Connect();
        LoadAppOpenAds();
    }

    public void LoadAppOpenAds() => Load();

    public void ShowAppOpenAds() => Show();

    public void ShowAdIfReady()
    {
        if (IsReady)
        {
            Show();
        }
        else
        {
            LoadAppOpenAds();
        }
    }

    protected override void OnPause(bool paused)
    {
        // A return during the loading screen is left out, because the launch path in OnSignal
        // handles the ad there.
        if (!paused && !Loading.Instance.isLoadingScreen)
        {
            ShowAdIfReady();
        }
    }

    protected override void OnSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                // After launch a loaded ad is just kept, ready for the next return.
                if (Loading.Instance.isLoadingOpen)
                {
                    Loading.Instance.OnAOALoaded();
                    ShowAdIfReady();
                }

                Announce(Constant.AOA_LOADED);
                break;
            case AdSignal.Displayed:
                Announce(Constant.AOA_OPEN);
                break;
            case AdSignal.Hidden:
                LoadAppOpenAds();
                Announce(Constant.AOA_CLOSED);
                break;
        }
    }
}
