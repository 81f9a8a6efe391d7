/*
 * Creates and loads the banner at start, shows it when the Loaded signal arrives, and tries again
 * reloadAttemp seconds after a failed load. While user_native_banner is set, loading, showing and
 * hiding are skipped, so callers need not check the flag themselves.
 */
using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Game.Ads.Mediation;

/// <summary>The banner at the top of a map.</summary>
public sealed class MaxBanner() : FormatController(AdFormat.Banner)
{
    public float reloadAttemp = 10;

    private static bool IsReplacedByNative => FirebaseRemoteConfigs.Instance.user_native_banner;

    public void InitializeBannerAds()
    {
        Connect();
        Network.CreateBanner(UnitInUse);
        LoadBanner();
    }

    public void LoadBanner()
    {
        if (!IsReplacedByNative)
        {
            Load();
        }
    }

    public void ShowBanner()
    {
        // A banner that finishes loading in scene 0 or 1 is not shown there; a later ShowBanner
        // call in another scene has to do it.
        bool inMenus = Stage.SceneIndex is 0 or 1;
        if (!IsReplacedByNative && !inMenus)
        {
            Show();
            Announce("BANNER_DISPLAYED");
        }
    }

    public void HideBanner()
    {
        if (!IsReplacedByNative)
        {
            Network.HideBanner(UnitInUse);
        }
    }

    protected override void OnSignal(AdSignal signal)
    {
        if (signal == AdSignal.Loaded)
        {
            ShowBanner();
        }
        else if (signal == AdSignal.LoadFailed)
        {
            CallAfter(reloadAttemp, LoadBanner);
        }
    }
}
