using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Offers to pick a melee weapon up.</summary>
public sealed class StableInteraction : SubMenu
{
    public ButtonClick pickUp = null!;

    protected override void OnStart() => Wire(pickUp, PickUp);
}
