/*
 * Drives a weapon through a drag: Grab when the hold is set up, Hold on each frame of it, LetGo at
 * its end. It keeps no state, so the caller passes wasHeld to tell LetGo whether the set-up took
 * place.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Touches;

/// <summary>What a weapon does while a finger drags it: a blade cuts, and a gun fires where a second finger points.</summary>
internal static class DraggedWeapon
{
    public static void Grab(WeaponController weapon)
    {
        (weapon as MeleeWeaponeController)?.TpsAttackStart();
        UserInput.RightButtonIsFinger = weapon.IsDragControllable;
    }

    public static void Hold(WeaponController weapon, TouchInteractiveManager hand)
    {
        if (!weapon.IsDragControllable)
        {
            return;
        }

        // A second finger that is over, or that rests on the interface, gives no aim, and the
        // weapon stops firing.
        if (TouchEventManager.Instance.secondHolding && UserInput.Touches is [_, { IsOver: false } second, ..]
            && !UiSystem.IsOverUi(second.Position))
        {
            Vector3 aim = hand.GetPoitingScreenRayPosition(second.Position) - hand.holdJoint.Transform.Position;
            hand.holdJoint.Connected?.Rotation = Quaternion.Facing(aim);
            // Any spin left over would turn the body away from the rotation just set.
            hand.holdJoint.Connected?.AngularVelocity = Vector3.Zero;
            weapon.SetAttack();
        }
        else
        {
            weapon.SetUnAttack();
        }
    }

    public static void LetGo(WeaponController weapon, bool wasHeld)
    {
        if (wasHeld && weapon is MeleeWeaponeController)
        {
            weapon.TpsAttackEnd();
            // A weapon that a character has picked up keeps its holder and is not released.
            if (weapon.holder is null)
            {
                weapon.Release();
            }
        }

        if (weapon.IsDragControllable)
        {
            weapon.SetUnAttack();
        }
    }
}
