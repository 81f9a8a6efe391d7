/*
 * Carries what OnTouchDown picked: a spawned object through the spring joint, a limb through its
 * own dragger. HoldSetup runs once when the press has lasted long enough, FollowFinger on each
 * frame of the hold, and LetGo clears both targets. LetGo does not detach the joint; RealeseObject
 * does that when OnFrame finds nothing held.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Sandbox.Interactions;

namespace Rubbleyard.Game.Sandbox.Touches;

// Carrying what the finger holds.
public sealed partial class TouchInteractiveManager
{
    /// <summary>What the finger holds was swallowed, picked up by a character, or taken over by the player.</summary>
    private bool IsSnatchedAway =>
        (holdingObject is { } held && (!held.IsLive || TakeOver.IsPlayer(held.Transform)))
        || currentHoldingWpController is { holder: not null }
        || characterDragger is { IsLive: false } or { Parent.isControlling: true };

    public void HoldSetup()
    {
        (cameraPositionWhenTouch, cameraForwardWhenTouch) = (View.Transform.Position, View.Transform.Forward);
        if (holdingObject is { } held)
        {
            // The object's own body comes first, then the one that was touched, which may have
            // died during the delay. With neither, the joint grabs nothing but the object is still
            // selected.
            if ((held.Object.Get<Body>() ?? touchedBody.IfAlive()) is { } body)
            {
                holdJoint.Grab(body, hitPoint);
            }

            held.OnSelected();
            if (currentHoldingWpController is { } weapon)
            {
                DraggedWeapon.Grab(weapon);
            }

            EventDispatcher<object>.DispatchEvent(ConstanceKeyword.START_DRAG_OBJECT, held);
        }
        else if (characterDragger is { } limb)
        {
            EventDispatcher<object>.DispatchEvent(ConstanceKeyword.START_DRAG_OBJECT, limb);
        }
    }

    /// <summary>
    /// Runs on every frame with nothing held, so it must stay harmless to repeat.
    /// </summary>
    public void RealeseObject()
    {
        holdJoint.Connected = null;
        UserInput.RightButtonIsFinger = false;
    }

    public Vector3 GetPoitingScreenRayPosition(Vector2 screenPosition)
    {
        Ray ray = View.RayThrough(screenPosition);
        // A ray that meets nothing still yields a far point, so a weapon can aim at the open sky.
        return Probe.Ray(ray, AimDistance, out Hit hit, hitMask) ? hit.Point : ray.At(AimDistance);
    }

    private void FollowFinger()
    {
        // Depth is taken along the view as the hold found it, so that turning with the mouse carries the object round.
        Vector3 eye = View.Transform.Position;
        // With the hit point 4 ahead and the eye unmoved, the depth is 4 + 0. After the eye moves
        // 1 straight forward it is 3 + 1, so the object keeps its distance and comes along.
        float depth = Vector3.Dot(hitPoint - eye, cameraForwardWhenTouch) + eye.DistanceTo(cameraPositionWhenTouch);
        Vector3 target = View.ToWorld(TouchEventManager.Instance.firstPointPosition, depth);
        // The joint covers a share of the remaining gap: at speed 20 and a frame of 0.02, that is
        // 0.4 of it. The limb below gets the full target instead.
        holdJoint.Transform.Position = Vector3.Mix(holdJoint.Transform.Position, target, moveSpeed * Clock.Delta);
        characterDragger?.DragRigidbodyTo(characterDragger.OnThisSideOfScenery(target));
        if (currentHoldingWpController is { } weapon)
        {
            DraggedWeapon.Hold(weapon, this);
        }
    }

    /// <summary>
    /// Also runs when nothing is held, so each step must accept null. The weapon is found through
    /// holdingObject, which is why the targets are cleared last.
    /// </summary>
    private void LetGo()
    {
        holdingObject?.OnUnSlected();
        if (currentHoldingWpController is { } weapon)
        {
            // OnFrame resets isHolding only later, so here it still tells whether HoldSetup was
            // completed for this press.
            DraggedWeapon.LetGo(weapon, wasHeld: isHolding);
        }

        characterDragger?.EndDragging();
        (holdingObject, characterDragger) = (null, null);
    }
}
