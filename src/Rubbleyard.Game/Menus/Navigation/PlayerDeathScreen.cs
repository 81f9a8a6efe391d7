/*
 * Shows a rewarded ad on Respawn and revives the player only when the answer is a success; Quit
 * loads the home scene instead.
 */
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Game.Menus.Navigation;

/// <summary>Offers a revive for a rewarded ad, or the way home.</summary>
public sealed class PlayerDeathScreen : Window
{
    public void Respawn() => AdManager.Instance.ShowReward(OnRewardAnswered, "Revive");

    public void Quit()
    {
        Loading.Instance.LoadScene(Loading.HomeIndex);
        CloseScreen();
    }

    public void CloseScreen() => MainNavigationController.Instance.CloseScreen();

    private void OnRewardAnswered(bool success)
    {
        if (!success)
        {
            // The screen stays open, so the player can try again or quit.
            ToastMessage._ShowAndroidToastMessage("Reward Faild!");
        }
        else if (this.IsAlive() && IsOpen)
        {
            // Reached only while this screen is still open, so a late answer cannot revive after
            // Quit.
            GameManager.Instance.RespawnPlayer();
            CloseScreen();
        }
    }
}
