using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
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

    /// <summary>The player comes back this far from the middle of a body that was destroyed while steered.</summary>
    private const float BesideBody = 1.5f;

    /// <summary>How far below a destroyed body the ground is looked for: a titan may have been in the air, or an aircraft high up.</summary>
    private const float GroundSearch = 500;

    private static readonly LayerSet Ground = LayerSet.Of(Layers.Default, Layers.Ground, Layers.Building, Layers.Block);

    private readonly CameraHandOver cameras;
    private (SceneObject Body, Action LetGo)? takenOver;
    private Vector3 lastBodyPlace;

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
        TakeOver(targetPick.Object, characterThirdController.RealseTarget);
        controlMode = ControlMode.TPS;
        characterThirdController.Object.SetActive(true);
        characterThirdController.ApplyControlTarget(targetPick);
    }

    public void ActiveTitanController(TitanControllerManager controller)
    {
        TakeOver(controller.Object, controller.LetGo);
        controlMode = ControlMode.Titan;
        controller.ActiveControl();
        characterThirdController.Object.SetActive(false);
        MainCanvas.Instance.HideMenu();
    }

    /// <summary>
    /// Clears the way for a vehicle. The caller sets <see cref="controlMode"/> once the vehicle has taken control.
    /// </summary>
    /// <inheritdoc cref="TakeOver"/>
    public void CarControllerActive(SceneObject body, Action letGo)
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
        if (takenOver is not { Body: var body })
        {
            return;
        }

        if (body.IsDestroyed)
        {
            ActiveFps(PlaceBeside(lastBodyPlace));
        }
        else
        {
            lastBodyPlace = body.Transform.Position;
        }
    }

    /// <summary>On the ground a step from where a body was, toward the view; where it was, if that step meets a wall.</summary>
    private static Vector3 PlaceBeside(Vector3 bodyPlace)
    {
        Vector3 eye = Camera.Main?.Transform.Position ?? bodyPlace;
        Vector3 side = (eye - bodyPlace).Flat.Unit is var toEye && toEye != Vector3.Zero ? toEye : Vector3.Forward;
        Vector3 lookFrom = bodyPlace + Vector3.Up;
        Vector3 beside = lookFrom + side * BesideBody;
        Vector3 start = Probe.Line(lookFrom, beside, out _, Ground) ? lookFrom : beside;
        return Probe.Ray(new Ray(start, Vector3.Down), GroundSearch, out Hit ground, Ground) ? ground.Point : eye;
    }

    /// <summary>Ends whatever control came before, and puts the player's own body away.</summary>
    /// <param name="body">What the player steers from now on. If it is destroyed, the player is back in first person.</param>
    /// <param name="letGo">
    /// Stops the steering and nothing else. It runs once, however the control ends, also when the body is gone.
    /// </param>
    private void TakeOver(SceneObject body, Action letGo)
    {
        EndTakeOver();
        takenOver = (body, letGo);
        lastBodyPlace = body.Transform.Position;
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
