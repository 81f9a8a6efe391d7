using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A melee weapon that, in first person, swings once in each <c>attackDuration</c> while the attack is held.</summary>
public abstract class SwungWeapon : MeleeWeaponeController, IBotPickup
{
    protected override void OnFrame()
    {
        if (controlMode != ControlMode.FPS)
        {
            return;
        }

        deltaAttackDuration += Clock.Delta;
        if (isAttackHolding && deltaAttackDuration > attackDuration)
        {
            Attack();
        }
    }
}
