/*
 * Turns the touch events into holding, dragging, tapping and spawning. A finger coming down picks
 * the target at once, but OnFrame waits for HoldDelay before it takes hold and moves it; a lift or
 * a cancelled touch lets go. A quick tap goes to the TapDispatcher first, and to the spawner if
 * nothing answers. The two targets decide isDragging, while OnFrame alone keeps isHolding and the
 * timer.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Touches;

/// <summary>What a finger does to the world: it holds and drags what it came down on, and a tap selects or spawns.</summary>
public sealed partial class TouchInteractiveManager : Singleton<TouchInteractiveManager>
{
    /// <summary>
    /// In seconds, and shorter than the default click threshold of 0.15: a press lifted after 0.12
    /// may have been held and still count as a click.
    /// </summary>
    private const float HoldDelay = 0.1f;
    private const float AimDistance = 1000;

    public LayerSet hitMask = LayerSet.All;
    public float touchDistance = 10;
    public float moveSpeed = 20;

    /// <summary>Its object follows the finger, and pulls the held body after it.</summary>
    public SpringJoint holdJoint = null!;

    private readonly TapDispatcher taps = new();
    private Body? touchedBody;
    private Vector3 hitPoint;
    private Vector3 cameraPositionWhenTouch;
    private Vector3 cameraForwardWhenTouch;
    private float deltaBegin;

    public SpawnObjectBehavior? holdingObject
    {
        // A target destroyed during the hold reads as null, so isDragging turns false and OnFrame
        // clears up after it.
        get => field.IfAlive();
        private set;
    }

    public RagdollDrag.Dragger? characterDragger
    {
        get => field.IfAlive();
        private set;
    }

    public WeaponController? currentHoldingWpController => holdingObject?.Object.Get<WeaponController>();

    /// <summary>Whether the press has lasted long enough to move its target.</summary>
    public bool isHolding { get; private set; }

    /// <summary>True from the moment a finger comes down on something that it can hold.</summary>
    public bool isDragging => holdingObject is not null || characterDragger is not null;

    private static Camera View => Camera.Main!;

    /// <summary>
    /// The interface test dates from the moment the finger came down, so a press begun there stays
    /// ignored wherever it lifts.
    /// </summary>
    private static bool IgnoresTouch =>
        TouchEventManager.Instance.lastClickOnUI || GameManager.Instance.controlMode == ControlMode.Car;

    protected override void OnInitialize()
    {
        TouchEventManager touches = TouchEventManager.Instance;
        touches.FirstPointDown += OnTouchDown;
        touches.FirstPointUp += OnTouchUp;
        touches.FirstPointCancelled += OnTouchUp;
        // The click comes before FirstPointUp, so its handler runs while the pressed target is
        // still set.
        touches.FirstPointSingleClick += FistPointSingleClicked;
    }

    protected override void OnFrame()
    {
        // Comes before the test of isDragging, so that a lost target also resets the hold and
        // frees the joint in this frame.
        if (IsSnatchedAway)
        {
            LetGo();
        }

        if (!isDragging)
        {
            (isHolding, deltaBegin) = (false, 0);
            RealeseObject();
        }
        else if ((deltaBegin += Clock.Delta) > HoldDelay && !isHolding)
        {
            HoldSetup();
            // Set once the set-up is done, which keeps HoldSetup to one run for each hold.
            isHolding = true;
        }

        if (isHolding)
        {
            FollowFinger();
        }
    }

    private bool Pick(Vector2 position, out Hit hit) => Probe.Ray(View.RayThrough(position), touchDistance, out hit, hitMask);

    private void OnTouchDown(Vector2 position)
    {
        if (IgnoresTouch || !Pick(position, out Hit hit))
        {
            return;
        }

        SceneObject touched = hit.Collider.Object;
        // The finger may hit a child part, so the root is tried when the part itself has no
        // behaviour.
        holdingObject = touched.Get<SpawnObjectBehavior>() ?? touched.Transform.Root.Object.Get<SpawnObjectBehavior>();
        // The old limb must end its drag before the reference to it is replaced.
        characterDragger?.EndDragging();
        characterDragger = touched.Get<RagdollDrag.Dragger>() is { CanBeHeld: true } limb ? limb : null;
        if (isDragging)
        {
            touchedBody = hit.Collider.Body;
            // The joint waits at the touched point, so the hold does not start with a pull from
            // wherever the last one ended.
            holdJoint.Transform.Position = hitPoint = hit.Point;
        }
    }

    private void OnTouchUp(Vector2 position) => LetGo();

    private void FistPointSingleClicked(Vector2 position)
    {
        // Both a tap that hits nothing in reach and a hit that no target answers lead to a spawn;
        // an ignored touch does neither.
        if (!IgnoresTouch && !(Pick(position, out Hit hit) && taps.Answer(hit, touchDistance, hitMask)))
        {
            SpawnObjectManager.Instance.CheckSpawn(position);
        }
    }
}
