/*
 * Checks bodies by their visible results after stepping the host: where they come to rest, how
 * pushes add up, and when they sleep, wake or leave the solver. Crate and Floor set up the scenes,
 * and expected numbers follow from simple mechanics with a tolerance. Frames last a sixtieth of a
 * second while the solver advances by its own step of 0.02 seconds, a difference that several of
 * the expected values depend on.
 */
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class BodyTests : PhysicsTest
{
    /// <summary>
    /// The bits of i give the corners of a unit cube about the origin: 5 is (1, 0, 1), which
    /// becomes (0.5, -0.5, 0.5).
    /// </summary>
    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))];

    [Fact]
    public void ABodyThatIsSetFreeFallsHoweverLongItWasHeld()
    {
        // Tries each length of hold in a range, since a body may fall asleep at some moment during
        // it and must still fall when freed.
        for (var heldFrames = 20; heldFrames < 45; heldFrames++)
        {
            var body = Crate(new Vector3(heldFrames * 3, 0, 0));
            body.IsKinematic = true;
            Host.Step(heldFrames);
            body.IsKinematic = false;
            Host.Play(0.3f);
            Assert.True(body.Position.Y < -0.2f, $"It hangs in the air after {heldFrames} frames.");
        }
    }

    [Theory]
    [InlineData("box", 1f)]
    [InlineData("sphere", 1f)]
    [InlineData("capsule", 0.5f)]
    [InlineData("hull", 1f)]
    [InlineData("mesh", 1f)]
    [InlineData("grid", 1f)]
    public void EveryShapeOnAScaledChildComesToRestAndSleeps(string kind, float restHeight)
    {
        Floor();
        var body = new SceneObject("Body").Add<Body>();
        // The shape sits 3 metres to the side of its body, turned and doubled in size, so a missed
        // offset, turn or scale shows in the resting place. The capsule's radius of 0.25 becomes
        // 0.5, its resting height when it lies down.
        var child = body.Object.AddChild("Shape", new Vector3(3, 0, 0), new Vector3(-90, 0, 0));
        child.Transform.LocalScale = new Vector3(2);
        body.Position = new Vector3(0, 3, 0);
        Collider collider = kind switch
        {
            "box" => child.Add<BoxCollider>(),
            "sphere" => child.Add<SphereCollider>(),
            "capsule" => child.Add(new CapsuleCollider { Radius = 0.25f }),
            "hull" => child.Add(new HullCollider { Hull = Hull.FromPoints(Corners) }),
            "mesh" => child.Add<MeshCollider>(mesh => mesh.SetMesh(Corners, [0, 1, 2])),
            _ => child.Add<GridCollider>(grid => grid.SetChunk(0, [new GridBox(0, 0, 0, 1, 1, 1)])),
        };

        Host.Play(3);

        Assert.Same(body, collider.Body);
        Assert.True(body.IsAsleep);
        Near.Equal(new Vector3(3, restHeight, 0), child.Transform.Position, 0.05f);
        Near.Equal(child.Transform.Position, body.WorldCenterOfMass, 0.01f);
    }

    [Theory]
    [InlineData(PushMode.Force, 0.05f)]
    [InlineData(PushMode.Acceleration, 0.2f)]
    [InlineData(PushMode.Impulse, 2.5f)]
    [InlineData(PushMode.VelocityChange, 10f)]
    public void APushGivenBeforeTheBodyWakesIsKept(PushMode mode, float speed)
    {
        var body = new SceneObject("Shell", active: false).Add(new Body { Mass = 4, UsesGravity = false });
        // The object is still inactive, so the push must be kept. With a mass of 4, a force of 10
        // over one solver step gives 10 / 4 * 0.02 = 0.05, and an impulse gives 10 / 4 = 2.5.
        body.Push(Vector3.Right * 10, mode);
        body.Object.SetActive(true);

        Host.Step(24);

        Near.Equal(Vector3.Right * speed, body.Velocity);
        Near.Equal(Vector3.Right * speed * 0.4f, body.Position, speed * 0.03f);
    }

    [Fact]
    public void FrozenAxesHoldAndAnOffCentrePushSpins()
    {
        var body = Crate(Vector3.Zero);
        body.Constraints = Freeze.PositionY | Freeze.RotationX;
        body.PushAt(new Vector3(0, 0, 1), new Vector3(0.5f, 0.5f, 0), PushMode.Impulse);

        Host.Step(3);

        Near.Equal(new Vector3(0, 0, 1), body.Velocity);
        // The push has a torque of (0.5, -0.5, 0). The frozen axis drops the first part, and a
        // unit cube of mass 1 has an inertia of 1/6, so -0.5 becomes -3.
        Near.Equal(new Vector3(0, -3, 0), body.AngularVelocity, 0.05f);
    }

    [Fact]
    public void AnInterpolatedBodyMovesEvenlyEvenWhileItIsTurnedByHand()
    {
        var body = Crate(Vector3.Zero);
        body.UsesGravity = false;
        body.Velocity = new Vector3(6, 0, 0);
        Host.Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position;
            body.Transform.Turn(0, 2, 0);
            Host.Step();
            // At 6 metres a second a frame covers 0.1. Without interpolation the moves would be
            // uneven, as solver steps and frames do not line up; turning the transform must not
            // disturb that.
            Near.Equal(new Vector3(0.1f, 0, 0), body.Transform.Position - before);
        }

        Near.Equal(Quaternion.FromAngles(0, 24, 0), body.Rotation);
    }

    [Fact]
    public void NestedDynamicBodiesMoveIndependently()
    {
        Floor();
        var (parent, child) = (Crate(new Vector3(0, 20, 0)), Crate(new Vector3(5, 0.5f, 0)));
        child.Transform.SetParent(parent.Transform);

        Host.Play(4);

        // The parent drops almost 20 metres, and the child must not be carried along.
        Near.Equal(new Vector3(5, 0.5f, 0), child.Transform.Position, 0.03f);
    }

    [Fact]
    public void AKinematicBodyShovesASleeperAndFallsOnceReleased()
    {
        Floor();
        var (crate, pusher) = (Crate(new Vector3(2, 0.5f, 0)), Crate(new Vector3(0, 0.8f, 0)));
        pusher.IsKinematic = true;
        // Long enough for the crate to fall asleep before it is touched.
        Host.Play(1.5f);
        for (var frame = 0; frame < 60; frame++)
        {
            pusher.Transform.Position += new Vector3(0.05f, 0, 0);
            Host.Step();
        }

        // The pusher ends at x = 3 with its front at 3.5, so the crate's centre must be near 4 or
        // a little beyond, not flung away.
        Assert.InRange(crate.Position.X, 3.9f, 4.6f);
        pusher.IsKinematic = false;
        Host.Play(1);
        Near.Equal(new Vector3(3, 0.5f, 0), pusher.Position, 0.05f);
    }

    [Fact]
    public void ImmovableThingsDropOutOfTheSolverOnceTheyStop()
    {
        var moved = Floor();
        Crate(Vector3.Up * 5).IsKinematic = true;
        for (var frame = 0; frame < 10; frame++)
        {
            moved.Transform.Position += Vector3.Right * 0.1f;
            Host.Step();
        }

        Host.Play(1.5f);

        Assert.Equal(0, Simulation.Current.ActiveCount);
    }

    [Fact]
    public void NonFiniteValuesAreRefusedWithAnError()
    {
        var body = Crate(Vector3.Zero);
        body.Push(new Vector3(float.NaN));
        body.Position = new Vector3(float.PositiveInfinity);
        Host.Step(5);

        // Gravity still acts, and five frames of falling fit within the tolerance.
        Near.Equal(Vector3.Zero, body.Transform.Position, 0.1f);
        Host.Log.ExpectError("not finite");
    }

    [Fact]
    public void ALargePileRepeatsExactlyAndStepsWithoutAllocating()
    {
        // Each pile is built in a host of its own, and positions must match exactly, random
        // placement included.
        Assert.Equal(Pile(Host), Pile(new HeadlessHost()));

        static Vector3[] Pile(HeadlessHost host)
        {
            Floor().ContactBegan += static _ => { };
            var bodies = Enumerable.Range(
                0, 400).Select(i => Crate(new Vector3(0, 1 + i * 0.02f, 0) + Dice.InSphere().Flat * 4, 0.3f));
            // Lists the bodies once, because going through the query again would make 400 more
            // crates.
            var pile = bodies.ToList();
            host.Play(2.5f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Wakes the pile, so that the measured frames do solver work.
            pile[0].Wake();
            host.Step(30);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
            return [.. pile.Select(body => body.Position)];
        }
    }
}
