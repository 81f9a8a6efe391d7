using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Player.Movement;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Touches;
using Rubbleyard.Game.Titans.Anatomy;

namespace Rubbleyard.Game.Titans;

/// <summary>A giant that stands idle until the player taps it, and is then steered until it is left or dies.</summary>
public abstract partial class TitanControllerManager : Component, ITapTarget
{
    /// <summary>The seconds over which a dying titan's muscles give out.</summary>
    private const float DyingSeconds = 2;

    /// <summary>A dying limb's acceleration for each metre of its height.</summary>
    private const float KeelingPush = 1.6f;
    private const float KeelingSeconds = 0.8f;

    public float TopClamp = 70;
    public float BottomClamp = -30;

    /// <summary>Degrees added to the camera's pitch.</summary>
    public float CameraAngleOverride;
    public float RotateSpeed = 10;
    public CharacterMover m_characterController = null!;
    public Ragdoll ragdoll = null!;
    public Template userControllerPrefab = null!;
    public Template cameraPrefab = null!;
    public Transform cameraTarget = null!;

    private readonly OrbitAngles orbit = new();

    public bool isAlive { get; private set; } = true;

    public bool isInControl { get; private set; }

    public bool Grounded { get; private set; } = true;

    public CameraRelativeWalk Walk { get; } = new();

    public JumpAndFall Vertical { get; } = new() { JumpTimeout = 0.5f };

    public TitanUIController? currentUserController { get; private set; }

    public VirtualCamera? tpsCamera { get; private set; }

    public TapKind Kind => TapKind.Titan;

    public bool CanBeTapped => isAlive;

    protected Animator Animator => ragdoll.Animator;

    protected bool IsJumpHeld => currentUserController is { m_Jump: true };

    public void OnTapped()
    {
        if (!isInControl)
        {
            GameManager.Instance.ActiveTitanController(this);
        }
    }

    public void ActiveControl()
    {
        if (MainCanvas.Instance.ChangeShowController<TitanUIController>(userControllerPrefab) is not { } overlay)
        {
            GameManager.Instance.AbandonTakeOver();
            return;
        }

        isInControl = true;
        currentUserController = overlay;
        currentUserController.OnBackClick += OutControl;
        tpsCamera = GameManager.Instance.SetActiveCamera(cameraPrefab);
        tpsCamera.Follow = tpsCamera.LookAt = cameraTarget;
    }

    /// <summary>Returns the player to first person, which makes the game manager call <see cref="LetGo"/>.</summary>
    public void OutControl() => GameManager.Instance.ActiveFps();

    /// <summary>Leaves the body to fall as a ragdoll, and takes everything that steered it away.</summary>
    public virtual void Death()
    {
        isAlive = false;
        KeelOver();
        EndAttacks();
        if (isInControl)
        {
            OutControl();
        }

        foreach (Component? part in (ReadOnlySpan<Component?>)[m_characterController, mainWeapone, titanLaser, this])
        {
            part?.Remove();
        }
    }

    /// <summary>Ends the steering, however that came about.</summary>
    internal void LetGo()
    {
        (isInControl, currentUserController, tpsCamera) = (false, null, null);
        if (this.IsAlive() && isAlive)
        {
            EndAttacks();
        }
    }

    protected override void OnStart()
    {
        orbit.Yaw = cameraTarget.Angles.Y;
        targetAimPosition = aimPosition.Position;
        Vertical.ResetTimeouts();
        foreach (Limb limb in ragdoll.Limbs)
        {
            limb.Object.Add(new TitanLimb(this));
        }
    }

    protected override void OnFrame()
    {
        if (!isAlive)
        {
            return;
        }

        JumpAndGravity();
        if (currentUserController is { } overlay)
        {
            FollowButtons(overlay);
            Vector3? aim = IsAiming ? GetArmingPosition() : null;
            Walk.Move(m_characterController, overlay.m_movementDirection, Vertical.Velocity, aim);
            FollowAim();
        }
        else
        {
            m_characterController.Move(Vector3.Up * Vertical.Velocity * Clock.Delta);
        }

        Animator.SetNumber(TitanAnimation.Speed, isInControl ? Walk.AnimationBlend : 0);
        Animator.SetNumber(TitanAnimation.MotionSpeed, isInControl ? 1 : 0);
    }

    protected override void OnLateFrame()
    {
        if (isInControl)
        {
            orbit.FollowDrag(BottomClamp, TopClamp, speed: RotateSpeed);
            cameraTarget.Rotation = Quaternion.FromAngles(orbit.Pitch + CameraAngleOverride, orbit.Yaw, 0);
        }
    }

    protected virtual void JumpAndGravity() => Fall(IsJumpHeld);

    /// <summary>Advances the vertical motion and shows it. Tells whether a jump began.</summary>
    protected bool Fall(bool wantsToJump)
    {
        Grounded = m_characterController.IsGrounded;
        bool jumps = Vertical.Advance(Grounded, wantsToJump);
        Animator.SetFlag(TitanAnimation.Grounded, Grounded);
        Animator.SetFlag(TitanAnimation.FreeFall, Vertical.IsFreeFalling);
        if (Grounded)
        {
            Animator.SetFlag(TitanAnimation.Jump, jumps);
        }

        return jumps;
    }

    /// <summary>Tips the stiff body backwards about its heels. Left alone, it would only sit down where it stands.</summary>
    private void KeelOver()
    {
        ragdoll.GoLimp();
        ragdoll.Vigour.FadeTo(0, DyingSeconds);
        Animator.Enabled = false;
        foreach (Limb limb in ragdoll.Limbs)
        {
            float height = limb.Body.WorldCenterOfMass.Y - Transform.Position.Y;
            ragdoll.Shove(limb, Transform.Forward * -height * KeelingPush, PushMode.Acceleration, KeelingSeconds);
        }
    }
}
