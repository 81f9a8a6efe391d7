using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Player.ThirdPerson;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>The ways in which the player comes by a vehicle, a character or a weapon.</summary>
public static class TakeOver
{
    /// <summary>Whether a transform is part of what the camera follows: the body or vehicle that the player is in.</summary>
    public static bool IsPlayer(Transform part) =>
        GameManager.Instance is var game && (game.targetCamera ?? game.currentCamera)?.Follow?.Root == part.Root;

    /// <summary>Goes on at once, or for a locked object after a rewarded ad, if it is still there by then.</summary>
    public static void Unlock(InteractionObject target, string placement, Action<InteractionObject> unlocked, Action failed)
    {
        if (!target.reward)
        {
            unlocked(target);
            return;
        }

        AdManager.Instance.ShowReward(success =>
        {
            if (!success)
            {
                failed();
            }
            else if (target is { IsLive: true, isAlive: true })
            {
                target.reward = false;
                unlocked(target);
            }
        }, placement);
    }

    public static void Vehicle(InteractionObject vehicle)
    {
        vehicle.TakeControl();
        GameManager.Instance.controlMode = ControlMode.Car;
    }

    public static void Character(InteractionObject character)
    {
        if (character.Object.Get<RagdollDrag>() is { isAlive: true } ragdoll)
        {
            GameManager.Instance.ActiveTPS(ragdoll);
        }
    }

    /// <summary>Hands a weapon to the player, and tells whether the player has hands at the moment.</summary>
    public static bool Weapon(SceneObject weapon)
    {
        switch (GameManager.Instance.controlMode)
        {
            case ControlMode.TPS:
                CharacterThirdController.Instance.ApplyWp(weapon.Require<WeaponController>());
                return true;
            case ControlMode.FPS:
                FreeLookWeaponController.Instance.AttachWeapone(weapon);
                return true;
            default:
                return false;
        }
    }
}
