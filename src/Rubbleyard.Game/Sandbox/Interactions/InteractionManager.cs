using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Sandbox.Interactions.Menus;

namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>Answers a tap on a world object, and offers a take-over of what the player looks at from close by.</summary>
public sealed class InteractionManager : Singleton<InteractionManager>
{
    private const float RayPeriod = 2;

    public InteractiveMenuDirect UI = null!;
    public ButtonClick rayInteractiveButton = null!;

    /// <summary>The ad mark on the look-ray button.</summary>
    public SceneObject rayReward = null!;
    public LayerSet rayCastInteractiveMask;
    public float raycastDistance = 5;

    private float deltaRay;

    public InteractionObject? currrentIteractionObject { get; private set; }

    /// <summary>Whether the look ray may change the selection.</summary>
    public bool rayCastInteractive { get; private set; } = true;

    public bool isShowRayInteractive { get; private set; }

    /// <summary>Whether the selection was a car or a character that has since been wrecked, killed or removed.</summary>
    private bool OfferIsLost =>
        currrentIteractionObject is { interact: Interaction.Car or Interaction.Character } offer
        && (!offer.IsLive || !offer.isAlive);

    public void SetInteractionObject(InteractionObject target)
    {
        if (target.interact == Interaction.Car)
        {
            TakeOver.Unlock(target, target.objectName, TakeOver.Vehicle,
                () => ToastMessageLogger.Instance.LogMessage("Reward faild!"));
        }
        else if (target.interact != Interaction.Titan)
        {
            HideRayInteractive();
            currrentIteractionObject = target;
            rayCastInteractive = false;
            UI.UpdateData(target);
            UI.Object.SetActive(true);
        }
    }

    /// <summary>The button keeps its state until the next look ray, which may offer something again.</summary>
    public void ClearSelection()
    {
        currrentIteractionObject = null;
        rayCastInteractive = true;
    }

    public void RayInteractiveClick()
    {
        if (currrentIteractionObject.IfAlive() is not { } target)
        {
            return;
        }

        // The offer is renewed only every two seconds. A press while the crosshair already rests on something else that
        // can be selected withdraws it and looks again instead, so that it never takes over a thing that the player has
        // turned away from, such as a character seen just before a tap on a weapon at the player's feet.
        if (SeenNow() is { } seen && seen != target)
        {
            HideRayInteractive();
            Look();
            return;
        }

        TakeOver.Unlock(target, target.Object.Name, ActiveRay, () => ToastMessage._ShowAndroidToastMessage("Reward Faild!"));
    }

    protected override void OnInitialize() => rayInteractiveButton.SetupButton(RayInteractiveClick);

    protected override void OnPhysicsStep()
    {
        deltaRay += Clock.Delta;
        if (deltaRay > RayPeriod)
        {
            deltaRay = 0;
            Look();
        }

        if (isShowRayInteractive && OfferIsLost)
        {
            HideRayInteractive();
        }
    }

    private SceneObject? SeenAtCrosshair() =>
        Camera.Main is { } camera && Probe.Ray(camera.CentreRay, raycastDistance, out var hit, rayCastInteractiveMask)
            ? hit.Collider.Object
            : null;

    /// <summary>The selectable thing at the crosshair, as the look ray would find it.</summary>
    private InteractionObject? SeenNow() => SeenAtCrosshair() is { } seen
        ? seen.Get<RagdollDrag.Dragger>()?.Parent.Object.Get<InteractionObject>() ?? seen.GetInParents<InteractionObject>()
        : null;

    private void Look()
    {
        var seen = SeenAtCrosshair();
        if (seen?.Get<RagdollDrag.Dragger>() is { } bone)
        {
            LookAt(bone.Parent);
        }
        else if (seen?.GetInParents<InteractionObject>() is { } target)
        {
            LookAt(target);
        }
        else if (isShowRayInteractive)
        {
            HideRayInteractive();
        }
    }

    private void LookAt(RagdollDrag character)
    {
        if (character.isAlive && !TakeOver.IsPlayer(character.Transform))
        {
            currrentIteractionObject = character.Object.Get<InteractionObject>();
            ShowRayInteractive();
        }
    }

    private void LookAt(InteractionObject target)
    {
        if (!rayCastInteractive || TakeOver.IsPlayer(target.Transform))
        {
            return;
        }

        currrentIteractionObject = target;
        if (target is { interact: Interaction.Car, isAlive: true })
        {
            rayCastInteractive = false;
            ShowRayInteractive();
        }
    }

    private void ShowRayInteractive()
    {
        if (currrentIteractionObject is { } target)
        {
            rayReward.SetActive(target.reward);
            rayInteractiveButton.Object.SetActive(true);
            isShowRayInteractive = true;
        }
    }

    private void HideRayInteractive()
    {
        rayInteractiveButton.Object.SetActive(false);
        isShowRayInteractive = false;
        rayCastInteractive = true;
    }

    private void ActiveRay(InteractionObject target)
    {
        HideRayInteractive();
        if (target.interact == Interaction.Car)
        {
            // A wrecked vehicle cannot be driven, whatever the look ray saw of it before.
            if (target.isAlive)
            {
                TakeOver.Vehicle(target);
            }

            return;
        }

        if (target.interact == Interaction.Character)
        {
            TakeOver.Character(target);
        }

        UI.Object.SetActive(false);
    }
}
