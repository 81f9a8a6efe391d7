/*
 * Shows and hides the native ad places of the map's display. OnStart picks the first state, and
 * the click handlers close a place one second after the press. Closing the interstitial place
 * leads on to the half place, if the remote configuration allows it, and to the banner.
 */
using Rubbleyard.Engine.Storage;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Sandbox.Hud;

// The places that the display keeps for native ads.
public sealed partial class MainCanvas
{
    private const float NativeCloseSeconds = 1;

    public SceneObject[] screenNatives = [];
    public SceneObject? NativeInter;
    public SceneObject? NativeBottom;
    public SceneObject? NativeHaft;

    public void ShowNativeBottom()
    {
        // The remote configuration can keep the bottom place shut, and ShowAllNative passes
        // through this test too.
        if (FirebaseRemoteConfigs.Instance.use_bottom_native)
        {
            NativeBottom?.SetActive(true);
        }
    }

    public void HideNativeBottom() => NativeBottom?.SetActive(false);

    public void ClickNative() => CallAfter(NativeCloseSeconds, HideNativeBottom);

    public void ShowNativeHaft() => NativeHaft?.SetActive(true);

    public void HideNativeHaft() => NativeHaft?.SetActive(false);

    public void ClickNativeHaft() => CallAfter(NativeCloseSeconds, HideNativeHaft);

    public void ShowNativeInter() => NativeInter?.SetActive(true);

    public void HideNativeInterDelay() => CallAfter(NativeCloseSeconds, CloseNativeInter);

    public void ShowAllNative()
    {
        ShowNativeBottom();
        if (Loading.Instance.showAdsCheat)
        {
            ShowScreenNatives(true);
        }
    }

    public void HideAllNative()
    {
        HideNativeBottom();
        ShowScreenNatives(false);
    }

    protected override void OnStart()
    {
        // Without the stored guide key the map opens with the bottom and screen places hidden. The
        // key is read here once, so storing it later shows nothing by itself.
        if (Preferences.Has(SpawnObjectManager.GuideKey))
        {
            ShowAllNative();
        }
        else
        {
            HideAllNative();
        }
    }

    /// <summary>
    /// Views that have been destroyed are skipped.
    /// </summary>
    private void ShowScreenNatives(bool shown) => Array.ForEach(screenNatives, view => view.IfAlive()?.SetActive(shown));

    /// <summary>
    /// Runs a second after HideNativeInterDelay. The bottom place is hidden before the banner is
    /// asked for, and the interstitial time is reset at the moment of closing, not of showing.
    /// </summary>
    private void CloseNativeInter()
    {
        NativeInter?.SetActive(false);
        if (FirebaseRemoteConfigs.Instance.use_native_haft)
        {
            ShowNativeHaft();
        }

        HideNativeBottom();
        AdManager.Instance.ResetIntersitialTime();
        AdManager.Instance.ShowBanner();
    }
}
