using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Offers to set an explosive off, or to pick it up, which only one that can be carried answers.</summary>
public sealed class ExplosiveInteraction : SubMenu
{
    public ButtonClick pickupBtn = null!;
    public ButtonClick activeBtn = null!;

    protected override void OnStart()
    {
        Wire(pickupBtn, explosive =>
        {
            if (explosive.Object.Require<WeaponController>().Pickupable)
            {
                PickUp(explosive);
            }
        });
        Wire(activeBtn, explosive =>
        {
            explosive.Object.Require<WeaponController>().Active();
            Menu.ClosePopup();
        });
    }
}
