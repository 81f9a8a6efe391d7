/*
 * Adds an exit button and a reload that may cost an ad to the armed overlay.
 * CharacterThirdController calls ShowArmor for the gun it puts on display, and that call settles
 * whether the next ForceReload goes straight back to the controller or waits for OnAdEnded.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Player.ThirdPerson;

namespace Rubbleyard.Game.Player.Overlays;

/// <summary>The controls of a human that the player has taken over.</summary>
public sealed class ThirdPersonControllerInterface : ArmedControllerInterface
{
    public Button exitButton = null!;
    public Picture _iconAdsReload = null!;

    /// <summary>A reload costs a rewarded ad.</summary>
    private bool _rewardReload;

    /// <summary>Returns to first person where the camera is.</summary>
    public void Back() => GameManager.Instance.ActiveFps(Camera.Main!.Transform.Position);

    public override void ShowArmor(Sprite? wpImage, string wpName, string armor, bool rewardReload)
    {
        // Both must hold: a gun that asks for the reward still reloads without an ad while
        // ShouldShowAds is false.
        _rewardReload = rewardReload && AdManager.Instance.ShouldShowAds;
        _iconAdsReload.Object.SetActive(_rewardReload);
        base.ShowArmor(wpImage, wpName, armor, rewardReload);
    }

    public void ForceReload()
    {
        if (_rewardReload)
        {
            AdManager.Instance.ShowReward(OnAdEnded, "ReLoad Armor");
        }
        else
        {
            CharacterThirdController.Instance.ForceReload();
        }
    }

    protected override void OnStart() => exitButton.Clicked += Back;

    private void OnAdEnded(bool success)
    {
        // The ad can outlast this overlay, since a change of control destroys it. A late answer
        // must then not reload whatever the player holds by that time.
        if (this.IsGone())
        {
            return;
        }

        if (success)
        {
            CharacterThirdController.Instance.ForceReload();
        }
        else
        {
            ToastMessageLogger.Instance.LogMessage("Ad not ready! Try again!");
        }
    }
}
