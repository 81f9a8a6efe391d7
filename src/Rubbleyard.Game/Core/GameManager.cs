using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Player.ThirdPerson;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Titans;

namespace Rubbleyard.Game.Core;

/// <summary>Says whom the player steers in a map, and hands the controls and the view from one body to the next.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string BATTLE_CHANGE = "BATTLE_CHANGE";

    public List<Transform> respawnPositions = [];
    public ParticleEmitter spawnEffect = null!;
    public SoundClip spawnClip = null!;
    public bool isBattle;
    public float relativeScale = 0.25f;
    public GameConfiguration? Configuration;
    public ControlMode controlMode;
    public SceneObject FpsWpObject = null!;
    public CameraFreelookController freelookController = null!;
    public CharacterThirdController characterThirdController = null!;

    private readonly CameraHandOver cameras;
    private (IDestructible Body, Action LetGo)? takenOver;

    public GameManager() => cameras = new CameraHandOver(this);

    public VirtualCamera? currentCamera => cameras.Current;

    public VirtualCamera? targetCamera => cameras.Target;

    public Transform GetRespawnPoint() => Dice.Pick(respawnPositions);

    public Vector3 GetRespawnPosition() => GetRespawnPoint().Position;

    public void RespawnPlayer() => freelookController.RespawnPlayer();

    public void PlaySpawnEffect(Vector3 position)
    {
        spawnEffect.Transform.Position = position;
        spawnEffect.Stop();
        spawnEffect.Play();
        SoundManager.Instance.PlayFXSound(spawnClip);
    }

    /// <summary>Makes a virtual camera from the template and fades to it. The caller sets its targets.</summary>
    public VirtualCamera SetActiveCamera(Template activeCamera) => cameras.To(activeCamera);

    /// <summary>Returns to first person where the player's own body was left.</summary>
    public void ActiveFps()
    {
        EndTakeOver();
        controlMode = ControlMode.FPS;
        ShowOwnBody(true);
        freelookController.ActiveController();
        characterThirdController.Object.SetActive(false);
        MainCanvas.Instance.ShowMenu();
    }

    /// <summary>Returns to first person at a place, facing the way the view does.</summary>
    public void ActiveFps(Vector3 position)
    {
        Vector3 forward = Camera.Main!.Transform.Forward;
        freelookController.Transform.SetPose(position, Quaternion.Facing(forward.Flat));
        ActiveFps();
    }

    public void ActiveTPS(RagdollDrag targetPick)
    {
        TakeOver(targetPick, characterThirdController.RealseTarget);
        controlMode = ControlMode.TPS;
        characterThirdController.Object.SetActive(true);
        characterThirdController.ApplyControlTarget(targetPick);
    }

    public void ActiveTitanController(TitanControllerManager controller)
    {
        TakeOver(controller, controller.LetGo);
        controlMode = ControlMode.Titan;
        controller.ActiveControl();
        characterThirdController.Object.SetActive(false);
        MainCanvas.Instance.HideMenu();
    }

    /// <summary>
    /// Clears the way for a vehicle. The caller sets <see cref="controlMode"/> once the vehicle has taken control.
    /// </summary>
    /// <inheritdoc cref="TakeOver"/>
    public void CarControllerActive(IDestructible body, Action letGo)
    {
        TakeOver(body, letGo);
        MainCanvas.Instance.HideMenu();
    }

    /// <summary>
    /// Gives up a take-over that cannot go on, as when its overlay is of the wrong kind: the player is back in first person
    /// at the next frame, once the take-over in progress has returned.
    /// </summary>
    public void AbandonTakeOver() => CallAfter(0, ReturnToOwnBody);

    protected override void OnInitialize() => ActiveFps();

    protected override void OnFrame()
    {
        if (takenOver is { Body.IsDestroyed: true })
        {
            ActiveFps(Camera.Main!.Transform.Position);
        }
    }

    /// <summary>Ends whatever control came before, and puts the player's own body away.</summary>
    /// <param name="body">What the player steers from now on. If it is destroyed, the player is back in first person.</param>
    /// <param name="letGo">
    /// Stops the steering and nothing else. It runs once, however the control ends, also when the body is gone.
    /// </param>
    private void TakeOver(IDestructible body, Action letGo)
    {
        EndTakeOver();
        takenOver = (body, letGo);
        ShowOwnBody(false);
    }

    private void EndTakeOver()
    {
        Action? letGo = takenOver?.LetGo;
        takenOver = null;
        letGo?.Invoke();
    }

    private void ReturnToOwnBody() => ActiveFps();

    private void ShowOwnBody(bool shown)
    {
        FpsWpObject.SetActive(shown);
        freelookController.Object.SetActive(shown);
    }
}
