/*
 * Wires two buttons to the menu's subject: one hands the player the vehicle, the other runs the
 * rewarded ad that clears its lock.
 */
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Offers to drive a vehicle, and to unlock it.</summary>
public class CarInteraction : SubMenu
{
    public ButtonClick controlButton = null!;
    public ButtonClick rewardButton = null!;

    public virtual void TakeControl()
    {
        // Comes before closing, because ClosePopup sets the subject to null.
        TakeOver.Vehicle(Menu.Subject!);
        Menu.ClosePopup();
    }

    protected override void OnStart()
    {
        rewardButton.Object.SetActive(Menu.Subject is { reward: true });
        Wire(controlButton, _ => TakeControl());
        Wire(rewardButton, vehicle => TakeOver.Unlock(vehicle, rewardButton.Object.Name,
            _ => rewardButton.Object.SetActive(false), () => ToastMessage._ShowAndroidToastMessage("Unlock faild!")));
    }
}
