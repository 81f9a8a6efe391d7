using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Vehicles.Overlays;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>
/// A vehicle's side of a take-over: its overlay, its camera and its end, when too much of it has been shot away.
/// </summary>
public abstract class VehicleInteraction : InteractionObject
{
    private const float LookDeadZone = 0.1f;

    public Template UiControllerPrefab = null!;
    public Template cameraPrefab = null!;

    /// <summary>The pivot that the camera follows.</summary>
    public Transform cameraTarget = null!;
    public VoxelObject mainVoxelObject = null!;

    /// <summary>The share of its voxels at or below which the vehicle is a wreck.</summary>
    public float destroyThreshold = 0.8f;
    public ParticleEmitter?[] destroyedEffects = [];
    public SoundSource? destroySound;
    public SoundSource? engineSound;
    public ParticleEmitter? engineExhaustSmoke;

    /// <summary>What is there only while somebody drives, such as a rider.</summary>
    public SceneObject? whileDriven;
    public float RotateSpeed = 10;
    public float TopClamp = 70;
    public float BottomClamp;

    public bool isControlling { get; private set; }

    public VirtualCamera? virtualCamera { get; private set; }

    public OrbitAngles View { get; } = new();

    /// <summary>Whether the guide shows from the start, and not only once the vehicle has been left.</summary>
    protected virtual bool ShowsGuideAtStart => false;

    /// <summary>Whether the body's damage report is cleared of earlier listeners before this one joins.</summary>
    protected virtual bool ReplacesDamageListeners => false;

    public static float ClampAngle(float lfAngle, float lfMin, float lfMax) => OrbitAngles.ClampAngle(lfAngle, lfMin, lfMax);

    public override void TakeControl()
    {
        GameManager.Instance.CarControllerActive(Object, LetGo);
        if (ShowOverlay() is not { } overlay)
        {
            GameManager.Instance.AbandonTakeOver();
            return;
        }

        isControlling = true;
        HandOver(overlay);
        overlay.onExitControlClicked += ExitControl;
        virtualCamera = GameManager.Instance.SetActiveCamera(cameraPrefab);
        virtualCamera.Follow = cameraTarget;
        engineExhaustSmoke?.Play();
        engineSound?.Play();
        whileDriven?.SetActive(true);
        ShowGuide(false);
    }

    /// <summary>Puts the player out where the camera is. The game manager then has the vehicle let go.</summary>
    public void ExitControl() => GameManager.Instance.ActiveFps(Camera.Main!.Transform.Position);

    public void VoxelObjectDestruction(Vector3 pos, float strength, float percentange)
    {
        if (isAlive && percentange <= destroyThreshold)
        {
            isAlive = false;
            OnObjectDestroyed();
        }
    }

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        if (isControlling)
        {
            ExitControl();
        }

        Array.ForEach(destroyedEffects, static effect => effect?.Play());
        destroySound?.Play();
        ShowGuide(false);
    }

    public virtual void CameraRotation()
    {
        View.FollowDrag(BottomClamp, TopClamp, LookDeadZone, RotateSpeed);
        Aim();
    }

    /// <summary>Gives the overlay's controls to the driving controller.</summary>
    protected abstract void HandOver(VehicleControllerInterface overlay);

    /// <summary>Shows the vehicle's overlay, or nothing if its template gives an overlay of another kind.</summary>
    protected abstract VehicleControllerInterface? ShowOverlay();

    protected virtual void StopDriving()
    {
    }

    /// <summary>The angles are the world's: the view doesn't turn with the vehicle.</summary>
    protected virtual void Aim() => cameraTarget.Rotation = View.Rotation;

    /// <summary>Moves the turret, the arm or the tracks, after the camera has turned.</summary>
    protected virtual void WorkParts()
    {
    }

    protected virtual void ShowGuide(bool shown)
    {
        if (shown)
        {
            carGuideLine?.Show(reward);
        }
        else
        {
            carGuideLine?.Hide();
        }
    }

    protected override void OnStart()
    {
        mainVoxelObject.destroyDestructionPercentage = true;
        if (ReplacesDamageListeners)
        {
            mainVoxelObject.onDestructionPercentage = null;
        }

        mainVoxelObject.onDestructionPercentage += VoxelObjectDestruction;
        if (ShowsGuideAtStart)
        {
            ShowGuide(true);
        }
    }

    protected override void OnFrame()
    {
        if (isAlive && isControlling)
        {
            CameraRotation();
            WorkParts();
        }
    }

    private void LetGo()
    {
        isControlling = false;
        if (!IsDestroyed)
        {
            engineExhaustSmoke?.Stop();
            engineSound?.Stop();
            whileDriven?.SetActive(false);
            ShowGuide(isAlive);
            StopDriving();
        }
    }
}
