/*
 * Puts fetching a weapon before the behaviour of the derived state. UpdateState is sealed, so a
 * derived state supplies only Act and, if it needs other reach rules, CanPickUp.
 */
using Rubbleyard.Game.Characters.Ai;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Characters.Humans.States;

/// <summary>A state in which a human is on the move, and drops everything to fetch a weapon while it has none.</summary>
public abstract class HumanState(HumanAiController humanController) : AIState
{
    private const float SecondsBetweenLooks = 0.5f;
    private const float PickUpDistance = 0.5f;

    private float deltaChange;

    protected HumanAiController Human => humanController;

    public sealed override void UpdateState(CharacterAiController controller)
    {
        // Checked anew on each update. While an unarmed human has a weapon in range, Act does not
        // run, so timers that it counts down stand still.
        if (Human.tpsWpControler.currentWeapone is null && Human.FindWeaponeInrange() is { } weapon)
        {
            Fetch(weapon);
        }
        else
        {
            Act();
        }
    }

    protected abstract void Act();

    protected virtual bool CanPickUp(Vector3 toWeapon, bool isLooking) => isLooking && toWeapon.Flat.Length() < PickUpDistance;

    private void Fetch(WeaponController weapon)
    {
        // Time adds up only while fetching, so the route is renewed just over every half second,
        // and by default the pick-up is tested only then.
        bool isLooking = (deltaChange += Clock.Delta) > SecondsBetweenLooks;
        if (isLooking)
        {
            deltaChange = 0;
            Human.WalkTo(weapon.Transform.Position);
        }

        if (CanPickUp(weapon.Transform.Position - Human.Transform.Position, isLooking))
        {
            Human.tpsWpControler.AttachWeapone(weapon);
        }
    }
}
