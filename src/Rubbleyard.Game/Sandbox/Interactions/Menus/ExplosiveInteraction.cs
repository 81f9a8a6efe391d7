using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Offers to set an explosive off, or to pick it up if it can be carried.</summary>
public sealed class ExplosiveInteraction : SubMenu
{
    public ButtonClick pickupBtn = null!;
    public ButtonClick activeBtn = null!;

    protected override void OnStart()
    {
        pickupBtn.Object.SetActive(Menu.HasSubject && Menu.Subject!.Object.Require<WeaponController>().Pickupable);
        Wire(pickupBtn, PickUp);
        Wire(activeBtn, explosive =>
        {
            explosive.Object.Require<WeaponController>().Active();
            Menu.ClosePopup();
        });
    }
}
