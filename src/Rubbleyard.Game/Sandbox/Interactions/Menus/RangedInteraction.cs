using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Offers to pick a gun up, or to fire it where it lies.</summary>
public sealed class RangedInteraction : SubMenu
{
    public ButtonClick pickupBtn = null!;
    public ButtonClick activeBtn = null!;

    protected override void OnStart()
    {
        Wire(pickupBtn, PickUp);
        Wire(activeBtn, gun => gun.Object.Require<WeaponController>().Active());
    }
}
