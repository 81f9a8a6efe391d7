/*
 * These tests run the scene graph on a real frame loop and check when component hooks fire, how
 * transforms follow their ancestors, and how scene loads, rosters and pools treat objects that
 * come and go. The nested component writes each hook it receives into a list handed to it, so a
 * test can compare the whole order of events as text. Destruction takes effect in the loop and not
 * in the call, so a test that expects an object to be gone must let the loop go on first.
 */
namespace Rubbleyard.Tests.Engine.Scenes;

public class SceneTests : EngineTest
{
    /// <summary>
    /// The test class is built anew for each test, so this list starts empty each time. Components
    /// share it by reference, while those given a fresh list of their own stay out of the
    /// comparison.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateWakesCompleteAndInPlaceAndThenFollowsTheFrameOrder()
    {
        // The builder adds the component before the child, yet the hook must find one child and
        // the final position. That holds only if hooks wait until the whole tree is built and
        // placed.
        var template = new Template("Thing", root =>
        {
            root.Add(new Witness(calls));
            root.AddChild("Later").Add(new Witness([]));
            // Nothing may be recorded while the builder runs, or a component could wake in a
            // half-built tree.
            Assert.Empty(calls);
        });
        SceneObject thing = template.Create(new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal((new Vector3(1, 2, 3), 1), thing.Require<Witness>().SeenAtCreation);

        // The expected text has two physics steps before the first frame, which is what 0.041
        // seconds must yield, and the extra 0.001 seconds must add a frame without another step.
        FrameLoop.Run(0.041f);
        thing.Destroy();
        // Destroy only marks the object. It still gets its next frame and late frame, and then
        // disable and destroy.
        Assert.True(thing.IsAlive());
        FrameLoop.Run(0.001f);

        Assert.Equal("create enable start step step frame late frame late disable destroy", string.Join(' ', calls));
        Assert.True(thing.IsGone() && thing.Transform.Children[0].IsGone());
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsPathAndOthersStillRun()
    {
        // The failing component is created first and writes to its own list, so the "frame"
        // asserted below can only come from the second object, after the failure.
        new SceneObject("Yard").AddChild("Broken").Add(new Witness([]) { Fails = true });
        new SceneObject("Sound").Add(new Witness(calls));
        Host.Step();

        Host.Log.ExpectError("Yard/Broken");
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndFollowsTheNewParent()
    {
        Transform parent = new SceneObject("Parent").Transform;
        // The parent is moved, turned and scaled before the child joins, so keeping the world pose
        // forces new local values. With a uniform parent scale of 2, for example, the child's
        // local scale must become 0.5 to leave its world scale at one.
        parent.SetPose(new Vector3(5, 0, 0), Quaternion.FromAngles(20, 90, 0));
        parent.LocalScale = new Vector3(2);
        Transform child = new SceneObject("Child").Transform;
        child.SetPose(new Vector3(1, 2, 3), Quaternion.FromAngles(0, 30, 10));

        child.SetParent(parent);
        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(Quaternion.FromAngles(0, 30, 10), child.Rotation);
        Near.Equal(Vector3.One, child.Scale);

        parent.Position += Vector3.Up;
        parent.Object.SetActive(false);
        // The parent rose by one, so the child goes from (1, 2, 3) to (1, 3, 3), and it turns
        // inactive through its parent alone.
        Near.Equal(new Vector3(1, 3, 3), child.Position);
        Assert.False(child.Object.IsActive);
        // The child already hangs below this parent, so the reverse link would close a cycle and
        // is refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void CachedWorldValuesFollowEveryAncestorAndMovedReachesEachListenerOnceUntilRead()
    {
        Transform root = new SceneObject("Root").Transform;
        Transform middle = root.Object.AddChild("Middle").Transform;
        Transform leaf = middle.Object.AddChild("Leaf").Transform;
        Transform unwatched = root.Object.AddChild("Unwatched").Transform;
        middle.LocalPosition = new Vector3(0, 1, 0);
        leaf.LocalPosition = new Vector3(0, 0, 2);
        unwatched.LocalPosition = new Vector3(3, 0, 0);
        // This read fills the cached world position before the root moves, so a stale cache would
        // show in the later checks.
        Near.Equal(new Vector3(3, 0, 0), unwatched.Position);
        var heard = 0;
        leaf.Moved += () => heard++;

        // A listener deep below an unwatched parent hears its grandparent move, once until it reads again.
        root.SetPose(new Vector3(10, 0, 0), Quaternion.FromAngles(0, 90, 0));
        // The second move comes before anyone has read the leaf again, so both moves together
        // count as one notification.
        root.Position = new Vector3(20, 0, 0);
        Assert.Equal(1, heard);
        // A turn of 90 degrees about Y takes the leaf's local (0, 0, 2) to (2, 0, 0), which gives
        // 20 + 2 = 22 with the middle's height of 1. The same turn takes (3, 0, 0) to (0, 0, -3)
        // for the other branch. Reading the leaf also arms its listener for the next move.
        Near.Equal(new Vector3(22, 1, 0), leaf.Position);
        Near.Equal(new Vector3(20, 0, -3), unwatched.Position);
        root.Position = new Vector3(30, 0, 0);
        Assert.Equal(2, heard);

        // A branch that nobody listens to still follows, and so does one moved under another parent.
        var version = unwatched.Version;
        middle.LocalPosition = new Vector3(0, 5, 0);
        // Moving the middle must not touch its sibling's version, since only a change in an
        // object's own chain of ancestors makes its cached values stale.
        Assert.Equal(version, unwatched.Version);
        Near.Equal(new Vector3(32, 5, 0), leaf.Position);
        // Without keeping the world pose, the local (3, 0, 0) stays as it is and now counts from
        // the leaf: (32, 5, 0) plus the turned offset (0, 0, -3).
        unwatched.SetParent(leaf, keepWorldPose: false);
        Near.Equal(new Vector3(32, 5, -3), unwatched.Position);
        root.Position = Vector3.Zero;
        Assert.NotEqual(version, unwatched.Version);
        Near.Equal(new Vector3(2, 5, -3), unwatched.Position);

        // A listener that leaves only after its object was destroyed takes nothing from the tree that the object left.
        Transform doomed = root.Object.AddChild("Doomed").Transform;
        Action late = () => { };
        doomed.Moved += late;
        doomed.Object.Destroy();
        Host.Step();
        doomed.Moved -= late;
        // The move to zero was the third notification. This read arms the listener again, so the
        // next move makes the fourth, which would be missed if the late removal had upset the
        // counts above the leaf.
        _ = leaf.Position;
        root.Position = Vector3.One;
        Assert.Equal(4, heard);
    }

    [Fact]
    public void ALoadedSceneReplacesEverythingThatIsNotKept()
    {
        var kept = new SceneObject("Kept") { KeepAcrossScenes = true };
        var old = new SceneObject("Old");
        bool prepared = false;
        // The name is chosen when the scene is built, so "New" proves that the preparation ran
        // before the builder, and "Early" would show the reverse.
        Stage.Scenes = [new("Next", () => new SceneObject(prepared ? "New" : "Early").Add(new Witness(calls)))
        {
            Preparations = [() => prepared = true],
        }];

        SceneLoad load = Stage.Load(0);
        Assert.True(Host.PlayUntil(() => load.IsDone));

        Assert.Equal(["Kept", "New"], Stage.Roots.ToList().Select(root => root.Name));
        Assert.True(kept.IsAlive() && old.IsGone());
        Assert.Equal((0, 1f), (Stage.SceneIndex, load.Progress));
        // The load is done once the new objects are created and enabled, while their start hook
        // has not run yet.
        Assert.Equal(["create", "enable"], calls);
    }

    [Fact]
    public void ARosterMayChangeWhileItIsWalked()
    {
        var roster = new Roster<string>();
        string[] names = [.. Enumerable.Range(0, 100).Select(number => number.ToString())];
        Array.ForEach(names, roster.Add);
        foreach (string name in roster)
        {
            calls.Add(name);
            // The range covers "1" to "98" and leaves the first and last names. The walk must skip
            // the removed ones and still reach "99", without visiting "late", which joined after
            // it began.
            Array.ForEach(names[1..99], roster.Remove);
            // This runs in both passes, yet the final list holds "late" once, so adding an entry
            // that is already present changes nothing.
            roster.Add("late");
        }

        roster.Add("last");
        roster.Remove(names[99]);
        Assert.Equal(["0", "99"], calls);
        Assert.Equal(["0", "late", "last"], roster.ToList());
    }

    [Fact]
    public void APoolReusesCopiesButNeverADestroyedOne()
    {
        var pool = new Pool(new Template("Spark", _ => { }));
        SceneObject first = pool.Take(Vector3.Zero, Quaternion.Identity);
        pool.Release(first);
        // A second release of the same copy must not store it twice, or two later takes would
        // share one object.
        pool.Release(first);
        Assert.Same(first, pool.Take(Vector3.One, Quaternion.Identity));
        Assert.NotSame(first, pool.Take(Vector3.One, Quaternion.Identity));

        pool.Release(first);
        first.Destroy();
        // No frame has run since Destroy, so the pool must turn the copy down as soon as it is
        // marked and not wait until it is gone.
        Assert.NotSame(first, pool.Take(Vector3.One, Quaternion.Identity));
    }

    private sealed class Witness(List<string> calls) : Component
    {
        public bool Fails { get; init; }

        public (Vector3 Position, int Children) SeenAtCreation { get; private set; }

        protected override void OnCreate()
        {
            // Taken inside the hook, because a look at the object after creation could not tell
            // whether the pose and children were there in time.
            SeenAtCreation = (Transform.Position, Transform.Children.Count);
            calls.Add("create");
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("step");

        /// <summary>
        /// The throw is evaluated before Add is called, so a failing component leaves no "frame"
        /// entry.
        /// </summary>
        protected override void OnFrame() => calls.Add(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
