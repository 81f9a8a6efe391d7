using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Touches;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>Creates the chosen catalogue entry where the player taps, and keeps the number of such objects in bounds.</summary>
public sealed class SpawnObjectManager : Singleton<SpawnObjectManager>
{
    /// <summary>The preference that exists once the tutorial has been shown.</summary>
    public const string GuideKey = "SpawnObjectManagerGuide";

    private const float SpawnInterval = 0.1f;

    private static readonly LayerSet Surfaces = Layers.SeenByRays.Without(Layers.Player, Layers.HeldWeapon);

    public int maxSpawnObject = 10;
    public float spawnDistance = 5;
    public float spawnOffset = 1;
    public ButtonClick showSpawnPanelButton = null!;
    public SceneObject guideObject = null!;
    public SpawnPanelDirect panel = null!;
    public SpawnObject? currentSelectedObject;

    private WorldActions? worldActions;
    private float spawnDelta;

    /// <summary>What was spawned, oldest first. A destroyed object keeps its place until its turn comes.</summary>
    public Queue<SceneObject> spawnObjectQueue { get; } = [];

    /// <summary>The characters on the map, for those who look for a target. Some may be destroyed.</summary>
    public List<SceneObject> SpawnedCharacters { get; } = [];

    public void CheckSpawn(Vector2 pos)
    {
        if (!TouchEventManager.Instance.lastClickOnUI)
        {
            Spawn(pos, logsRemoval: false);
        }
    }

    public void ForceSpawn(Vector2 pos) => Spawn(pos, logsRemoval: true);

    public void ShowPanel() => panel.Object.SetActive(true);

    public void ClearSelectObject() => currentSelectedObject = null;

    public void OnObjectTouch(object payload)
    {
        panel.Object.SetActive(false);
        ClearSelectObject();
    }

    public void CheckTutorial() => FirstTime.Only(GuideKey, () =>
    {
        guideObject.SetActive(true);
        MainCanvas.Instance.HideAllNative();
    });

    public void DropTutorialDone() => MainCanvas.Instance.ShowAllNative();

    protected override void OnInitialize()
    {
        showSpawnPanelButton.SetupButton(ShowPanel);
        worldActions = new WorldActions(OnObjectTouch);
    }

    protected override void OnFrame() => spawnDelta += Clock.Delta;

    protected override void OnDestroy()
    {
        worldActions?.Dispose();
        base.OnDestroy();
    }

    private void Spawn(Vector2 screenPosition, bool logsRemoval)
    {
        if (currentSelectedObject is not { } entry)
        {
            return;
        }

        SpawnedCharacters.RemoveAll(character => character.IsGone());
        if (spawnDelta < SpawnInterval)
        {
            ToastMessage._ShowAndroidToastMessage("Came down!");
            return;
        }

        Ray ray = Camera.Main!.RayThrough(screenPosition);
        Vector3 position = Create(entry, PlaceFor(ray), ray);
        spawnDelta = 0;
        GameManager.Instance.PlaySpawnEffect(position);
        EventDispatcher<SpawnObject>.DispatchEvent(ConstanceKeyword.OBJECT_SPAWNED, entry);
        GoogleFirebase.instance.TrackingClickButton("TrackingDropItem", "item_drop", entry.Name);
        RemoveOldest(logsRemoval);
    }

    private Vector3 PlaceFor(Ray ray)
    {
        return Probe.Ray(ray, spawnDistance, out Hit hit, Surfaces)
            ? hit.Point + Vector3.Up * spawnOffset
            : ray.At(spawnDistance);
    }

    /// <summary>Creates the entry at the spawn point, or further on where it would hold the camera or the player there.</summary>
    private Vector3 Create(SpawnObject entry, Vector3 position, Ray ray)
    {
        SceneObject spawned = entry.spawnObject.CreateInactive();
        spawned.Transform.Position = position;
        position = SpawnClearance.Clear(spawned, ray.Direction, ray.Origin, PlayerShape());
        spawned.SetActive(true);
        spawnObjectQueue.Enqueue(spawned);
        if (entry.categories == Categories.Characters)
        {
            SpawnedCharacters.Add(spawned);
        }

        return position;
    }

    // The player's own body, when the player walks; in a vehicle or a titan the camera test keeps the view clear.
    private static Bounds PlayerShape() => GameManager.Instance.controlMode == ControlMode.FPS
        && CameraFreelookController.Instance.IfAlive() is { } player ? player.m_characterController.Bounds : Bounds.Empty;

    private void RemoveOldest(bool logs)
    {
        if (spawnObjectQueue.Count <= maxSpawnObject || spawnObjectQueue.Dequeue().IfAlive() is not { } oldest)
        {
            return;
        }

        if (logs)
        {
            Log.Info(oldest.Name);
        }

        // A weapon in someone's hands stays, and is no longer counted.
        if (oldest.Get<WeaponController>()?.holder is null)
        {
            oldest.Destroy();
        }
    }
}
