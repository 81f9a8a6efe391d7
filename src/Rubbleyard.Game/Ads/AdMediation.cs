namespace Rubbleyard.Game.Ads;

/// <summary>An ad network as the facade sees it. A format that it doesn't serve does nothing, and is never answered.</summary>
public abstract class AdMediation : Component
{
    public virtual void Initialize() { }

    public virtual void ShowInterstitial(string pos) { }

    public virtual void ShowAoa() { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void ShowReward(Action<bool>? success, string pos) { }
}
