using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Weapons;

/// <summary>A weapon that is used up by setting off its charge.</summary>
public abstract class ExplosiveController : WeaponController
{
    public ExploisionObject? exploisionController;

    public override void Active() => Explode();

    protected void Explode() => exploisionController.IfAlive()?.DoExploision();
}
