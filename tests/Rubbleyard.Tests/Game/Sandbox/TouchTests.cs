/*
 * Taps, holds and slides are sent through the simulated player, and the tests check how the touch
 * code answers them. The constructor registers event listeners that append a word to one shared
 * list, and the nested tap target appends its own word to the same list. Tests compare the joined
 * words with an expected string, so the order of the calls counts as well as their number. Other
 * tests read the drag flag, the held body or the gun's attack flag while a finger is still down.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Sandbox.Touches;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Sandbox;

public sealed class TouchTests : SandboxTest
{
    private static readonly Vector3 Ahead = new(0, 1.6f, 4);

    /// <summary>
    /// Collects words in the order they are raised. xUnit builds a new instance for each case, so
    /// the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    public TouchTests()
    {
        Player.UsesTouch = true;
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.OBJECT_TOUCH, _ => heard.Add("touch"));
        EventDispatcher<object>.AddListener(ConstanceKeyword.START_DRAG_OBJECT, _ => heard.Add("drag"));
        EventDispatcher<SpawnObject>.AddListener(ConstanceKeyword.OBJECT_SPAWNED, _ => heard.Add("spawn"));
        // The selected object's template builds nothing, so a spawn shows up only as the word from
        // its event and puts no object in the way.
        SpawnObjectManager.Instance.currentSelectedObject =
            new SpawnObject("Nothing", new Template("Nothing", _ => { }), Picture.Solid);
    }

    private static TouchInteractiveManager Hand => TouchInteractiveManager.Instance;

    /// <summary>
    /// The word order matters: a bone raises the touch event before it is tapped, an interaction or
    /// titan after, and a pickup raises none. A pickup on the parent of the hit box is not found,
    /// so the tap spawns, whereas an interaction there is found. A dead target gives an empty
    /// string: it is not tapped, yet it still prevents a spawn.
    /// </summary>
    [Theory]
    [InlineData(TapKind.RagdollBone, true, false, "touch tapped")]
    [InlineData(TapKind.Interaction, true, false, "tapped touch")]
    [InlineData(TapKind.Interaction, true, true, "tapped touch")]
    [InlineData(TapKind.Titan, true, false, "tapped touch")]
    [InlineData(TapKind.Pickup, true, false, "tapped")]
    [InlineData(TapKind.Pickup, true, true, "spawn")]
    [InlineData(TapKind.RagdollBone, false, false, "")]
    [InlineData(TapKind.Interaction, false, true, "")]
    [InlineData(TapKind.Titan, false, false, "")]
    public void ATapGoesToWhatItFindsAndSpawnsOnlyWhenItFindsNothing(TapKind kind, bool isAlive, bool isOnParent, string expected)
    {
        var parent = new SceneObject("Parent");
        SceneObject box = parent.AddChild("Box", Ahead);
        box.Add<BoxCollider>();
        (isOnParent ? parent : box).Add(new Target(kind, isAlive, heard));
        Player.Tap(Ahead);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// The drag event comes somewhere between 0.05 and 0.12 seconds, and the click is lost between
    /// 0.12 and 0.2. A press of 0.12 seconds therefore counts as both, with the drag heard first.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "tapped touch")]
    [InlineData(0.12f, "drag tapped touch")]
    [InlineData(0.2f, "drag")]
    public void TheLengthOfAPressDecidesBetweenTapAndHold(float seconds, string expected)
    {
        Floater().Object.Add(new Target(TapKind.Interaction, true, heard));
        using (Player.Hold(Ahead))
        {
            // The hand counts as dragging from the press onwards, even in the 0.05 second case
            // where no drag event is ever heard.
            Assert.True(Hand.isDragging);
            Player.Wait(seconds);
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(0.3f, "drag")]
    public void ACancelledTouchLetsGoWithoutAClick(float seconds, string expected)
    {
        Body body = Floater();
        // The returned hold is not disposed, so the touch ends through the lost focus and not
        // through a normal release, which could count as a click.
        Player.Hold(Ahead);
        Player.Wait(seconds);
        Player.Send(InputEvent.FocusLost);
        Player.Frames();
        Assert.False(Hand.isDragging || body.IsHeld);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheViewIsFreeAgainWhenTheHeldObjectIsDestroyedOrSwallowed(bool isDestroyed)
    {
        Body body = Floater();
        using Held finger = Player.Hold(Ahead);
        Player.Wait(0.3f);
        // Both cases switch the object off, which is how a swallowed object looks to the hand.
        // Only the first case destroys it as well.
        body.Object.SetActive(false);
        if (isDestroyed)
        {
            body.Object.Destroy();
        }

        // The finger is still down here, so the full 20 degrees arrive only if the hand has let go
        // of the view by itself.
        Player.Turn(right: 20);
        Assert.Equal(20, Player.View.Angles.Y, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADraggedGunFiresWhereASecondFingerOrTheRightButtonPoints(bool usesTouch)
    {
        // Overrides the touch mode set in the constructor, so that the second case runs with the
        // mouse.
        Player.UsesTouch = usesTouch;
        SceneObject pistol = Player.Spawn("Pistol", new Vector3(0, 0, 3));
        var gun = pistol.Require<GunController>();
        Player.Wait(1.5f);
        using Held first = Player.Hold(pistol.GetInChildren<Collider>()!.Bounds.Center);
        Player.Wait(0.2f);
        // The first pointer only carries the pistol. Sliding it 200 pixels must not make the gun
        // fire.
        Player.Slide(first, Display.Centre, Display.Centre + new Vector2(0, 200), 0.3f);
        Assert.False(gun.isAttackHolding);

        using (Held second = usesTouch ? Player.Hold(Display.Centre) : Player.Hold(MouseButton.Right))
        {
            Player.Slide(second, Display.Centre, new Vector2(300, 650), 0.2f);
            Player.Wait(0.2f);
            Assert.True(gun.isAttackHolding);
            // The barrel need not match the ray through the second pointer exactly; up to 15
            // degrees between them is accepted.
            Assert.InRange(pistol.Transform.Forward.AngleTo(Camera.Main!.RayThrough(new Vector2(300, 650)).Direction), 0, 15);
        }

        Assert.False(gun.isAttackHolding);
    }

    [Fact]
    public void AWeaponThatAHumanTakesFromTheFingerStopsFiringAndStaysTheirs()
    {
        RagdollDrag human = People.Place(new Vector3(20, 0, 20));
        var gun = Firearms.Pistol.Create(Ahead, Quaternion.Identity).Require<GunController>();
        // Without gravity the gun stays where it was created, so the first finger finds it there
        // after the frames have run.
        gun.rb!.UsesGravity = false;
        Player.Frames(3);
        using Held first = Player.Hold(gun.Object.Require<Collider>().Bounds.Center);
        using Held second = Player.Hold(Display.Centre + new Vector2(0, 200));
        Player.Wait(0.2f);
        Assert.True(gun.isAttackHolding);

        // The human takes the gun while both fingers are still down, so the drag and the firing
        // must end because of the new holder and not because of a release.
        human.m_tpsweaponeController.AttachWeapone(gun);
        Player.Frames(2);
        Assert.False(Hand.isDragging || gun.rb.IsHeld || gun.isAttackHolding);
        Assert.Same(human.m_tpsweaponeController, gun.holder);
    }

    [Fact]
    public void TheSteeredCharacterOpensItsMenuToATapButAHoldDoesNotSendItAfterTheView()
    {
        RagdollDrag human = People.Place(new Vector3(0, 0, 3), heading: 180);
        Player.Wait(0.5f);
        GameManager.Instance.ActiveTPS(human);
        Player.Wait(1);
        Vector3 hips = human.toDrag.Limbs[0].Body.Position;
        Player.Tap(hips);
        Assert.True(Driver.CanPress("Control"));

        // The screen point is worked out again after the tap, from the hips position stored before
        // it.
        Vector2 finger = Driver.OnScreen(hips);
        using (Held held = Player.Hold(finger))
        {
            Player.Slide(held, finger, finger + new Vector2(250, 150), 1);
            Player.Wait(1);
        }

        // The finger has moved by 250 and 150 pixels and then rested for a second. A character
        // that followed it would have left this radius of 1.
        Assert.InRange(human.toDrag.Limbs[0].Body.Position.DistanceTo(hips), 0, 1);
    }

    [Fact]
    public void APickThatJustMissesFindsTheNearestBodyWithinReach()
    {
        Body body = Floater();
        TouchEventManager touches = TouchEventManager.Instance;
        Player.Frames(2);
        // Returns the body picked at a point shifted sideways from the box, or null if the pick
        // finds none.
        Body? PickAt(float offset)
        {
            Vector2 position = Driver.OnScreen(Ahead + Vector3.Right * offset);
            touches.GetColliderOnPoint(position, out Body? found, out _, LayerSet.Of(Layers.Default));
            return found;
        }

        Assert.Equal((body, null), (PickAt(0), PickAt(0.9f)));
        // With a radius of 0.6 the point at offset 0.9, missed a moment ago, now finds the box,
        // while the one at offset 2 stays out of reach.
        touches.maxSelectRadius = 0.6f;
        Assert.Equal((body, null), (PickAt(0.9f), PickAt(2)));
    }

    /// <summary>
    /// Creates a box that hangs in front of the player. It has no gravity, so it is still at the
    /// same point when a finger reaches for it.
    /// </summary>
    private static Body Floater()
    {
        var box = new SceneObject("Floater");
        box.Transform.Position = Ahead;
        box.Add<SpawnObjectBehavior>();
        box.Add<BoxCollider>();
        return box.Add(new Body { UsesGravity = false });
    }

    /// <summary>
    /// Reports the kind and state the test gave it and writes to the test's own list, so its word
    /// falls into place among those of the event listeners.
    /// </summary>
    private sealed class Target(TapKind kind, bool isAlive, List<string> heard) : Component, ITapTarget
    {
        public TapKind Kind => kind;

        public bool CanBeTapped => isAlive;

        public void OnTapped() => heard.Add("tapped");
    }
}
