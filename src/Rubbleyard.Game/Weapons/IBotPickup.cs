using Rubbleyard.Game.Characters.Humans;

namespace Rubbleyard.Game.Weapons;

/// <summary>A weapon that an unarmed computer-controlled human may take.</summary>
public interface IBotPickup
{
    void BotPickUp(HumanAiController ai)
    {
        if (ai.tpsWpControler.currentWeapone is null && ai.ragdollFilter.isAlive)
        {
            ai.tpsWpControler.AttachWeapone(this as WeaponController);
        }
    }
}
