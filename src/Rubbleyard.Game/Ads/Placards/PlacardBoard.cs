/*
 * Offers itself to the service hub while enabled, and draws banners, full-screen placards and
 * native ads from one running count, so requests of different kinds get successive placards. The
 * full-screen panel and the consent form each hold one callback, which Close runs after hiding the
 * panel and then forgets. Play is held according to which of those two panels is active, so
 * HoldPlay has to follow each change to either.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Ads.Placards;

/// <summary>Shows the local networks' stand-ins. Play stands still behind a full-screen one, as behind a real ad.</summary>
public sealed class PlacardBoard : Component, IPlacardBoard
{
    public required Func<int, Placard> placardNumbered;
    public required string advertiser;
    public required string callToAction;
    public required PlacardView banner;
    public required PlacardView fullScreen;
    public required SceneObject consentForm;

    /// <summary>The countdown of a rewarded placard, and what replaces it once the reward is earned.</summary>
    public required Picture countdown;
    public required Label countdownText;
    public required SceneObject rewardEarned;
    public float rewardSeconds = 5;

    private int placardsShown;
    private Action? whenClosed;
    private Action? whenDismissed;

    public bool IsBusy => fullScreen.Root.IsActiveSelf;

    public void SetBannerVisible(bool visible)
    {
        if (visible)
        {
            banner.Show(NextPlacard());
        }
        else
        {
            banner.Root.SetActive(false);
        }
    }

    public void ShowFullScreen(AdFormat format, Action watched, Action closed)
    {
        whenClosed = closed;
        fullScreen.Show(NextPlacard());
        rewardEarned.SetActive(false);
        countdown.Object.SetActive(format == AdFormat.Rewarded);
        HoldPlay();
        if (format == AdFormat.Rewarded)
        {
            Run(CountDown(watched));
        }
    }

    public void CloseFullScreen()
    {
        // The countdown stops before the panel closes, so a rewarded placard that is left early
        // runs closed without having run watched.
        StopRoutines();
        Close(fullScreen.Root, ref whenClosed);
    }

    public void ShowConsentForm(Action dismissed)
    {
        whenDismissed = dismissed;
        consentForm.SetActive(true);
        HoldPlay();
    }

    public void DismissConsentForm() => Close(consentForm, ref whenDismissed);

    public NativeAd NextNativeAd()
    {
        Placard placard = NextPlacard();
        // A picture that is not a TextureSprite gives an empty list, which the list pattern in
        // NativeAdsItem.SetUpAds does not match.
        return new NativeAd
        {
            Headline = placard.Headline,
            Body = placard.Body,
            CallToAction = callToAction,
            Advertiser = advertiser,
            Pictures = placard.Picture is TextureSprite sprite ? [sprite.Texture] : [],
        };
    }

    protected override void OnEnable() => ServiceHub.Current.Placards = this;

    protected override void OnDisable() => ServiceHub.Current.Placards = null;

    private Placard NextPlacard() => placardNumbered(placardsShown++);

    /// <summary>
    /// With both panels up, closing one leaves the scale at 0, because the other is still active.
    /// </summary>
    private void HoldPlay() => Clock.Scale = IsBusy || consentForm.IsActiveSelf ? 0 : 1;

    private void Close(SceneObject panel, ref Action? answer)
    {
        panel.SetActive(false);
        HoldPlay();
        answer?.Invoke();
        answer = null;
    }

    private IEnumerator<Wait> CountDown(Action watched)
    {
        // Real time drives the loop, since HoldPlay has set the clock's scale to 0. With 1.5 of 5
        // seconds left, the picture is filled to 0.7 and the label reads 2.
        for (float left = rewardSeconds; left > 0; left -= Clock.RealDelta)
        {
            countdown.Fill = 1 - left / rewardSeconds;
            countdownText.SetNumber((int)MathF.Ceiling(left));
            yield return Wait.Frame;
        }

        countdown.Object.SetActive(false);
        rewardEarned.SetActive(true);
        watched();
    }
}
