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

    /// <summary>Whether the selection is something that the look-ray button could still take over.</summary>
    private bool HasOffer =>
        currrentIteractionObject is { isAlive: true, IsLive: true, interact: Interaction.Car or Interaction.Character };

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

    public void ClearSelection()
    {
        currrentIteractionObject = null;
        HideRayInteractive();
    }

    public void RayInteractiveClick()
    {
        if (HasOffer && currrentIteractionObject is { } target)
        {
            TakeOver.Unlock(target, target.Object.Name, ActiveRay, () => ToastMessage._ShowAndroidToastMessage("Reward Faild!"));
        }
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

        if (isShowRayInteractive && !HasOffer)
        {
            HideRayInteractive();
        }
    }

    private void Look()
    {
        var seen = Camera.Main is { } camera && Probe.Ray(camera.CentreRay, raycastDistance, out var hit, rayCastInteractiveMask)
            ? hit.Collider.Object
            : null;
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
            TakeOver.Vehicle(target);
            return;
        }

        if (target.interact == Interaction.Character)
        {
            TakeOver.Character(target);
        }

        UI.Object.SetActive(false);
    }
}
