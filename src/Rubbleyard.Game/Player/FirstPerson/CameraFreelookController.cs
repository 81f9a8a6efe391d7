/*
 * Puts the player's body under first-person control. ChangeState does the setting up: it finds or
 * makes the overlay, points the camera at the head, swaps the movement object and brings the
 * overlay up to date. After that each frame passes the overlay's input to that object, first
 * Update to move and then LateUpdate to look, as long as IsInControl holds. Health changes reach
 * the overlay through an event, and the attack button reaches the held weapon through
 * FollowAttackButton.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Hud;

namespace Rubbleyard.Game.Player.FirstPerson;

/// <summary>The player's own body: it shows the first-person overlay, takes the view, and walks or flies.</summary>
public sealed class CameraFreelookController : Singleton<CameraFreelookController>
{
    public HealthManager HealthManager = null!;
    public FreeLookWeaponController weaponController = null!;
    public Animator? fps_arm_animator;
    public Camera? weaponeCamera;

    /// <summary>The head, which pitches while the body only turns.</summary>
    public Transform cameraPivot = null!;
    public Transform _cameraRoot = null!;
    public Template cameraPrefab = null!;
    public Template fpsUiController = null!;

    public enum ControllerType
    {
        /// <summary>Flying.</summary>
        Sanbox,

        /// <summary>Walking.</summary>
        Fps,
    }

    public CharacterMover m_characterController => field ??= Object.Require<CharacterMover>();

    public VirtualCamera fpsCamera { get; private set; } = null!;

    /// <summary>The first-person overlay, or null while another controller's is shown.</summary>
    public FpsControllerInterface? controllerInterface
    {
        // An overlay that is destroyed, or about to be, reads as null, so the next ChangeState
        // makes a new one instead of writing to a dying one.
        get => field.IsAlive() && !field.Object.IsDoomed ? field : null;
        private set;
    }

    /// <summary>
    /// Null until the first ChangeState. The overlay is only created there too, so whenever
    /// IsInControl finds an overlay this is set.
    /// </summary>
    public PlayerController? playerController { get; private set; }

    /// <summary>Whether the held weapon has been told to attack.</summary>
    public bool isAttack { get; private set; }

    private bool IsInControl =>
        GameManager.Instance.controlMode == ControlMode.FPS && HealthManager.isAlive && controllerInterface is not null;

    public void ActiveController() => ChangeState(ControllerType.Fps);

    public void FpsActive() => ChangeState(ControllerType.Fps);

    public void SanboxActive() => ChangeState(ControllerType.Sanbox);

    public void OnHealthChanged(float fraction) => controllerInterface?.UpdateHealth(fraction);

    public void ActiveBuilding() => controllerInterface?.HideFunction();

    public void DisableBuilding() => controllerInterface?.ShowFunction();

    public void ThrowClick() => weaponController.ThrowWp();

    /// <summary>
    /// Health comes back after a delay and raises no event, so the bar is filled by hand here. The
    /// default weapon replaces whatever is still held, which is thrown.
    /// </summary>
    public void RespawnPlayer()
    {
        HealthManager.ResetHealth();
        OnHealthChanged(1);
        weaponController.AttachDefaultWp();
    }

    public void ChangeState(ControllerType controllerType)
    {
        // Null if the canvas gives no overlay. The camera and the movement are still changed then,
        // but IsInControl stays false.
        FpsControllerInterface? overlay = controllerInterface ?? CreateOverlay();
        overlay?.ChangeMode(controllerType);
        fpsCamera = GameManager.Instance.SetActiveCamera(cameraPrefab);
        fpsCamera.Follow = fpsCamera.LookAt = _cameraRoot;
        // The old way of moving is left before the new one is entered. The new object starts with
        // zero pitch, so the head is level after a change.
        playerController?.Exit(this);
        playerController = controllerType == ControllerType.Fps ? new FpsController() : new SanboxController();
        playerController.Enter(this);
        // A new overlay knows nothing of the weapon already in hand.
        weaponController.RefreshOverlay();
        if (Placement.Instance.IsActive)
        {
            overlay?.HideFunction();
        }
    }

    protected override void OnInitialize() => HealthManager.OnHealthChanged += OnHealthChanged;

    /// <summary>
    /// No frame would notice the button's release once this is disabled.
    /// </summary>
    protected override void OnDisable() => StopAttack();

    protected override void OnFrame()
    {
        if (IsInControl)
        {
            playerController!.Update(this);
            FollowAttackButton();
        }
    }

    protected override void OnLateFrame()
    {
        if (IsInControl)
        {
            playerController!.LateUpdate(this);
        }
    }

    /// <summary>
    /// Turns the button's state into one SetAttack and one SetUnAttack. A press held through a
    /// reload isn't lost: the attack begins on the first frame after isReload clears.
    /// </summary>
    private void FollowAttackButton()
    {
        if (!controllerInterface!.m_Attack)
        {
            StopAttack();
        }
        else if (!isAttack && !weaponController.isReload && weaponController.currentWeapone is { } weapon)
        {
            isAttack = true;
            weapon.SetAttack();
        }
    }

    private void StopAttack()
    {
        if (isAttack)
        {
            isAttack = false;
            // The weapon may have been thrown or destroyed since the attack began.
            weaponController.currentWeapone.IfAlive()?.SetUnAttack();
        }
    }

    private FpsControllerInterface? CreateOverlay()
    {
        if (MainCanvas.Instance.ChangeShowController<FpsControllerInterface>(fpsUiController) is not { } overlay)
        {
            return null;
        }

        // Subscribed once for each overlay, as this method runs only when no live one is left.
        overlay.m_throw += ThrowClick;

        // A player without health is about to get it all, and no event will say so.
        overlay.UpdateHealth(HealthManager.isAlive ? HealthManager.Fraction : 1);
        return controllerInterface = overlay;
    }
}
