/*
 * Ties a human to the overlay and camera that the player steers it with, from ApplyControlTarget
 * until RealseTarget. Each frame in TPS mode the locomotion controller moves the body first, then
 * the overlay's attack flag drives the weapon and the aim; the camera target turns in the late
 * frame. The overlay's ammunition display follows one gun at a time through that gun's
 * OnArmorUpdated event. The weapon holder is reached by way of currentCharacter, so the character
 * must be set before the holder is used and cleared after it.
 */
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Player.ThirdPerson;

/// <summary>The player's hold on a human: its camera, its overlay, its movement and its weapon.</summary>
public sealed class CharacterThirdController : Singleton<CharacterThirdController>
{
    private const float WalkingDistance = 4;
    private const float AimingDistance = 2;
    private const float ZoomSeconds = 0.25f;

    public Template overlayTemplate = null!;
    public Template cameraTemplate = null!;
    public LayerSet armingMask;
    public float maxArmingDistance = 50;

    /// <summary>
    /// Refilled by every aim probe, so that aiming each frame needs no new list.
    /// </summary>
    private readonly List<Hit> aimHits = [];
    private ThirController? currentController;
    /// <summary>
    /// The gun whose OnArmorUpdated is subscribed to, kept so that it can be unsubscribed; null
    /// while no ammunition is shown.
    /// </summary>
    private GunController? shownGun;
    private Routine? zoom;

    /// <summary>
    /// Reads as null once the overlay is destroyed, as do the camera and character below, so
    /// callers test for null instead of keeping track of destruction.
    /// </summary>
    public ThirdPersonControllerInterface? currentUserController { get => field.IfAlive(); private set; }

    public VirtualCamera? tpsCamera { get => field.IfAlive(); private set; }

    public RagdollDrag? currentCharacter { get => field.IfAlive(); private set; }

    /// <summary>The arm points at the middle of the view.</summary>
    public bool arming { get; private set; }

    private TPSWeaponeController? Holder => currentCharacter?.m_tpsweaponeController;

    public void ApplyControlTarget(RagdollDrag ragdoll)
    {
        // The overlay comes first because it is the step that can fail: at this point neither the
        // camera nor the character has been touched, and the take-over can be abandoned.
        currentUserController = MainCanvas.Instance.ChangeShowController<ThirdPersonControllerInterface>(overlayTemplate);
        if (currentUserController is null)
        {
            GameManager.Instance.AbandonTakeOver();
            return;
        }

        tpsCamera = GameManager.Instance.SetActiveCamera(cameraTemplate);
        currentCharacter = ragdoll;
        tpsCamera.Follow = ragdoll.cameraTarget;
        ragdoll.ControlStart();
        currentUserController.UpdateWeapone(Holder!.currentWeapone);
        // Enter reads the character's camera target, so this must follow the assignment of
        // currentCharacter.
        currentController = new ThirdCharacterLocomotionController();
        currentController.Enter(this);
        currentUserController.m_throw = Holder.DropWp;
        Holder.WeaponLeft += OnWeaponLeft;
        // The building mode may have been on before this overlay existed, so its function elements
        // are hidden here.
        if (MainCanvas.Instance.isBuilding)
        {
            ActiveBuilding();
        }
    }

    /// <summary>
    /// Undoes ApplyControlTarget, and does nothing to the human if it is already gone.
    /// Unsubscribing and stopping the attack need Holder, which turns null with currentCharacter,
    /// so that is cleared last.
    /// </summary>
    public void RealseTarget()
    {
        SetUnArming();
        ShowAmmunitionOf(null);
        if (currentCharacter is { } character)
        {
            Holder!.WeaponLeft -= OnWeaponLeft;
            Holder.SetUnAttack();
            character.ControlEnd();
            character.ResetAirmPoint();
        }

        currentCharacter = null;
    }

    public void ApplyWp(WeaponController weapon)
    {
        Holder?.AttachWeapone(weapon);
        currentUserController?.UpdateWeapone(weapon);
        // Only guns of the single type show a count; any other weapon clears the display.
        ShowAmmunitionOf(weapon is GunController { armorType: GunController.ArmorType.single } gun ? gun : null);
        GoogleFirebase.instance?.TrackingClickButton("TrackingPickupItem", "item_pickup", NameOf(weapon));
    }

    public void ForceReload()
    {
        // Goes no further without a gun in hand or while a reload is running, so repeated presses
        // cannot start a second one.
        if (Holder is not { currentWeapone: GunController gun, isReload: false })
        {
            return;
        }

        if (gun.currentArmor < gun.maxArmor)
        {
            Run(Holder.Reload());
        }
        else
        {
            ToastMessageLogger.Instance.LogMessage("Magazine is full");
        }
    }

    public void OnArmorUpdated(int count) => currentUserController?.UpdateArmor(count);

    public void ActiveBuilding() => currentUserController?.HideFunction();

    public void DisableBuilding() => currentUserController?.ShowFunction();

    /// <summary>What the middle of the view shows, looking past the character's own body and weapon.</summary>
    public Vector3 GetArmingPosition()
    {
        var ray = Camera.Main!.CentreRay;
        Probe.RayAll(ray, maxArmingDistance, aimHits, armingMask);
        // Takes the first hit in the list that has another root than the character. If nothing
        // else is hit, the aim is the point at maxArmingDistance along the ray, 50 by default.
        foreach (var hit in aimHits)
        {
            if (hit.Collider.Transform.Root != currentCharacter?.Transform)
            {
                return hit.Point;
            }
        }

        return ray.At(maxArmingDistance);
    }

    public void SetArming() => Arm(true);

    public void SetUnArming() => Arm(false);

    protected override void OnFrame()
    {
        if (GameManager.Instance.controlMode != ControlMode.TPS
            || currentUserController is not { } overlay || Holder is not { } holder)
        {
            return;
        }

        currentController!.Update(this);
        if (holder.currentWeapone is not { } weapon)
        {
            return;
        }

        // A gun whose IsArmorReady is false counts as a released button, even while it is held.
        // Weapons that are not guns have no such test and attack whenever the flag is set.
        if (overlay.m_Attack && weapon is not GunController { IsArmorReady: false })
        {
            holder.SetAttack();
            if (weapon.useIK && !arming)
            {
                SetArming();
            }
        }
        else
        {
            holder.SetUnAttack();
            SetUnArming();
        }

        if (arming)
        {
            holder.armTransform.Position = GetArmingPosition();
        }
    }

    protected override void OnLateFrame()
    {
        if (currentCharacter is not null)
        {
            currentController!.LateUpdate(this);
        }
    }

    private static string NameOf(WeaponController weapon) => weapon.Object.Get<InteractionObject>()?.objectName ?? weapon.wpId;

    private void Arm(bool aims)
    {
        // OnFrame asks for the unarmed state on every frame without an attack, so the zoom starts
        // only on a change. Without a boom the flag still changes.
        if (aims != arming && tpsCamera?.Boom is { } boom)
        {
            ZoomTo(boom, aims ? AimingDistance : WalkingDistance);
        }

        arming = aims;
    }

    private void ZoomTo(CameraBoom boom, float distance)
    {
        // Starts from where the boom is now, so an interrupted zoom does not jump: released at
        // distance 3 on the way from 4 to 2, it goes from 3 back to 4 in a quarter of a second.
        float from = boom.Distance;
        zoom?.Stop();
        zoom = Tween.Over(tpsCamera!, ZoomSeconds, progress => boom.Distance = Scalar.Mix(from, distance, progress));
    }

    private void OnWeaponLeft()
    {
        currentUserController?.UpdateWeapone(null);
        ShowAmmunitionOf(null);
    }

    private void ShowAmmunitionOf(GunController? gun)
    {
        // Lets go of the previous gun first; otherwise its shots would go on changing a count that
        // now belongs to another gun. A negative count is shown as 0.
        shownGun?.OnArmorUpdated -= OnArmorUpdated;
        shownGun = gun;
        currentUserController?.HideArmor();
        if (gun is not null)
        {
            gun.OnArmorUpdated += OnArmorUpdated;
            currentUserController?.ShowArmor(gun.thumbSprite, NameOf(gun), $"{Math.Max(0, gun.currentArmor)}", gun.rewardReload);
        }
    }
}
