/*
 * Checks that every Probe query and trigger sees chips, the small grouped bodies that Chip makes,
 * at their true place. Tests create, move or change a chip, with or without steps of the host,
 * because a chip is looked up differently before and after the solver has filed it. AssertFoundAt
 * and AssertNothingAt then run the whole set of queries at one place, and AssertNothingParked
 * looks where filed chips are kept. A large random field is compared with a plain search through
 * all chips. Two sealed classes at the end run everything with different host options.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

/// <summary>
/// Queries and triggers find chips where they are: filed after a step, or made or moved since, and no longer once they have
/// gone or become bodies like any other.
/// </summary>
public abstract class ChipQueries(RunOptions? options) : PhysicsTest(options)
{
    private static readonly Vector3 Place = new(0, 5, 10);
    /// <summary>
    /// Passes exactly through Place, 10 metres from its origin.
    /// </summary>
    private static readonly Ray TowardPlace = new(new Vector3(0, 5, 0), Vector3.Forward);

    /// <summary>Where the solver files chips out of the way, which no query may take for where they are.</summary>
    private const float ParkingDepth = -50_000f;

    [Theory]
    [InlineData("made", 0.2f)]
    [InlineData("stepped", 0.2f)]
    [InlineData("moved", 0.2f)]
    [InlineData("moved and stepped", 0.2f)]
    [InlineData("made", 3f)]
    [InlineData("stepped", 3f)]
    [InlineData("moved", 3f)]
    [InlineData("moved and stepped", 3f)]
    public void EveryQueryFindsAChipWhereItIsAndNowhereElse(string when, float size)
    {
        Scenery();
        // The wording of the case picks the steps: those that begin with "moved" start elsewhere
        // and are placed later, and "made" is queried before any step has run.
        var start = when.StartsWith("moved", StringComparison.Ordinal) ? new Vector3(-30, 5, -20) : Place;
        var chip = Chip(start, size);
        if (when != "made")
        {
            Host.Step(2);
        }

        if (start != Place)
        {
            chip.Transform.Position = Place;
            if (when.EndsWith("stepped", StringComparison.Ordinal))
            {
                Host.Step(2);
            }
        }

        AssertFoundAt(chip, Place, size);
        // A moved chip must be gone from its old place. One that never moved has none, so an empty
        // spot is probed instead.
        AssertNothingAt(start == Place ? new Vector3(40, 5, 0) : start);
        AssertNothingParked();
    }

    [Theory]
    [InlineData("transform", false)]
    [InlineData("transform", true)]
    [InlineData("body", false)]
    [InlineData("body", true)]
    public void AChipMovedTwiceBetweenStepsIsFoundOnlyWhereItWentLast(string how, bool stepped)
    {
        var chip = Chip(new Vector3(-30, 5, -20), 0.2f);
        Host.Step(2);
        var via = new Vector3(20, 5, 20);
        // Without steps both moves fall between the same two frames, and the first must leave no
        // trace at the place on the way.
        foreach (var to in new[] { via, Place })
        {
            if (how == "transform")
            {
                chip.Transform.Position = to;
            }
            else
            {
                chip.Object.Get<Body>()!.Position = to;
            }

            if (stepped)
            {
                Host.Step();
            }
        }

        AssertFoundAt(chip, Place, 0.2f);
        AssertNothingAt(via);
        AssertNothingAt(new Vector3(-30, 5, -20));
    }

    [Theory]
    [InlineData("chip", 10f, 12f)]
    [InlineData("block", 12f, 10f)]
    [InlineData("chip", 10f, 10.5f)]
    [InlineData("block", 10.5f, 10f)]
    public void TheNearestOfAChipAndASolidBodyIsHitFirst(string nearest, float chipAt, float solidAt)
    {
        var chip = Chip(new Vector3(0, 5, chipAt), 0.2f);
        var block = Block(new Vector3(0, 5, solidAt), new Vector3(0.2f));
        // Its near face is 0.1 behind the block's far face, so the line holds three hits at
        // different depths: the chip, the block and this crate.
        var crate = Crate(new Vector3(0, 5, solidAt + 0.3f), 0.2f);
        crate.UsesGravity = false;
        var expected = nearest == "chip" ? (Collider)chip : block;
        var hits = new List<Hit>();
        // The first pass asks before the solver has stepped at all, the second after it has; the
        // order of hits may not depend on that.
        for (var pass = 0; pass < 2; pass++)
        {
            Assert.True(Probe.Ray(TowardPlace, 50, out var hit) && hit.Collider == expected, $"the ray hit {hit.Collider}");
            Assert.True(Probe.Sphere(TowardPlace, 0.05f, 50, out hit) && hit.Collider == expected);
            Probe.RayAll(TowardPlace, 50, hits);
            Assert.Equal(expected, hits[0].Collider);
            Assert.Equal(3, hits.Count);
            Probe.SphereAll(TowardPlace, 0.05f, 50, hits);
            Assert.Equal(expected, hits[0].Collider);

            // Up to the nearer of them, nothing.
            Assert.False(Probe.Ray(TowardPlace, Math.Min(chipAt, solidAt) - 0.2f, out _));
            Host.Step(2);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayOrBallThatStartsInAChipPassesOnToWhatLiesBeyond(bool stepped)
    {
        // The chip is centred on the ray's origin, so the queries begin well inside it.
        var inside = Chip(TowardPlace.Origin, 1f);
        var beyond = Chip(TowardPlace.Origin + new Vector3(0, 0, 5), 0.5f);
        if (stepped)
        {
            Host.Step(2);
        }

        Assert.True(Probe.Ray(TowardPlace, 20, out var hit));
        // The far chip's face is at 5 - 0.25 = 4.75.
        Assert.Equal((beyond, 4.75f), (hit.Collider, hit.Distance));
        Assert.True(Probe.Sphere(TowardPlace, 0.1f, 20, out hit));
        Assert.Equal(beyond, hit.Collider);
        var hits = new List<Hit>();
        Probe.RayAll(TowardPlace, 20, hits);
        Assert.Equal([beyond], hits.Select(found => found.Collider));
        Probe.SphereAll(TowardPlace, 0.1f, 20, hits);
        // Here the rule differs: SphereAll also lists what the ball already touches, at distance
        // 0, while the single Sphere query and both ray queries pass over it. The far hit comes at
        // 4.75 less the ball's radius of 0.1.
        Assert.Equal([(inside, 0f), (beyond, 4.65f)], hits.Select(found => (found.Collider, MathF.Round(found.Distance, 2))));
    }

    [Theory]
    [InlineData("destroyed", false)]
    [InlineData("switched off", false)]
    [InlineData("collider off", false)]
    [InlineData("out of the group", true)]
    [InlineData("continuous", true)]
    [InlineData("kinematic", true)]
    [InlineData("second collider", true)]
    [InlineData("body off", true)]
    public void AChipThatGoesIsNoLongerFoundAndOneThatBecomesAnotherBodyStillIs(string change, bool stays)
    {
        Scenery();
        var chip = Chip(Place, 0.2f);
        // Lets the chip be filed first, so that the change has to take it out again.
        Host.Step(2);
        var body = chip.Object.Get<Body>()!;
        switch (change)
        {
            case "destroyed":
                // An object goes at the end of the frame.
                chip.Object.Destroy();
                Host.Step();
                break;
            case "switched off":
                chip.Object.SetActive(false);
                break;
            case "collider off":
                chip.Enabled = false;
                break;
            case "out of the group":
                body.Group = null;
                break;
            case "continuous":
                body.Continuous = true;
                break;
            case "kinematic":
                body.IsKinematic = true;
                break;
            case "body off":
                body.Enabled = false;
                break;
            default:
                // Sits far enough to the side that the checks at Place do not count it: the
                // largest ball used there has a radius of 5.1 and its centre is about 5.86 from
                // this box.
                chip.Object.Add(new BoxCollider { Center = new Vector3(3, 0, 0), Size = new Vector3(0.2f) });
                break;
        }
        // Asks once straight after the change and once after two more steps, since either moment
        // could show a stale place or lose the collider.
        for (var pass = 0; pass < 2; pass++)
        {
            if (stays)
            {
                AssertFoundAt(chip, Place, 0.2f);
            }
            else
            {
                AssertNothingAt(Place);
            }

            AssertNothingParked();
            Host.Step(2);
        }
    }

    [Theory]
    [InlineData("into the group", false)]
    [InlineData("into the group", true)]
    [InlineData("second collider gone", false)]
    [InlineData("second collider gone", true)]
    [InlineData("switched on again", false)]
    [InlineData("switched on again", true)]
    public void ABodyThatBecomesAChipIsFoundWhereItIs(string change, bool stepped)
    {
        Scenery();
        var box = Block(Place, new Vector3(0.2f));
        var body = box.Object.Add(new Body { Mass = 0.5f, UsesGravity = false });
        var second = change == "second collider gone"
            ? box.Object.Add(new BoxCollider { Center = new Vector3(3, 0, 0), Size = new Vector3(0.2f) })
            : null;
        // This case starts as a chip and is switched off, so that it comes back as one that the
        // solver has known before.
        if (change == "switched on again")
        {
            body.Group = Rubble.Group;
            Host.Step(2);
            box.Object.SetActive(false);
        }

        // Has the body known to the solver in its earlier state before it turns into a chip.
        Host.Step(2);
        // These three lines run for every case. Where one does not apply it changes nothing: the
        // group is already set, there is no second collider, or the object is already active.
        body.Group = Rubble.Group;
        second?.Enabled = false;
        box.Object.SetActive(true);

        if (stepped)
        {
            Host.Step(2);
        }

        AssertFoundAt(box, Place, 0.2f);
        AssertNothingParked();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChipIsFoundByWhatMeetsOnlyItsEndThatReachesIntoTheNextCell(bool stepped)
    {
        // Each centre lies just short of a line between cells of two metres, and the chip reaches most of a metre past it.
        var across = new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back };
        // Coordinates are all even, so each point is on a line between cells, and they stand 40
        // metres apart so that no query reaches a neighbour.
        var lines = across.Select((_, i) => new Vector3((40 * i) - 120, i % 2 == 0 ? 10 : -10, 20)).ToArray();
        // The centre is 0.05 short of the line and half the size is 0.9, so the chip reaches 0.85
        // into the next cell.
        var chips = across.Select((toward, i) => Chip(lines[i] - (toward * 0.05f), 1.8f)).ToList();
        if (stepped)
        {
            Host.Step(2);
        }

        var colliders = new List<Collider>();
        for (var i = 0; i < across.Length; i++)
        {
            var (toward, centre) = (across[i], lines[i] - (across[i] * 0.05f));
            var side = Math.Abs(toward.Z) > 0 ? Vector3.Right : Vector3.Forward;
            // Runs across the chip 0.75 from its centre, so it stays 0.7 beyond the line and never
            // enters the cell that holds the centre.
            var ray = new Ray(centre + (toward * 0.75f) - (side * 10), side);
            Assert.True(Probe.Ray(ray, 20, out var hit) && hit.Collider == chips[i], $"the ray {toward} missed");
            Assert.True(Probe.Sphere(ray, 0.1f, 20, out hit) && hit.Collider == chips[i], $"the ball {toward} missed");
            // A small and a large ball, both centred beyond the chip's face. They reach back 0.15
            // and 0.25 into it, which still leaves them clear of the centre's cell.
            foreach (var (beyond, radius) in new[] { (0.35f, 0.5f), (3.75f, 4f) })
            {
                Assert.Equal(1, Probe.OverlapSphere(centre + (toward * (0.9f + beyond)), radius, colliders));
                Assert.Equal(chips[i], colliders[0]);
            }

            // The box begins 0.8 from the centre and so overlaps the last 0.1 of the chip.
            Assert.Equal(1, Probe.OverlapBox(centre + (toward * 1.1f), new Vector3(0.6f), Quaternion.Identity, colliders));
            Assert.Equal(chips[i], colliders[0]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaysBallsAndOverlapsAmongAFieldOfChipsFindTheNearestAndAllWithin(bool stepped)
    {
        // More cells than chips, many chips across the lines between cells, a few too large for a cell, enough to be filed
        // and read side by side, and some moved late.
        var random = new Random(7);
        float Between(float low, float high) => low + ((float)random.NextDouble() * (high - low));
        Vector3 Anywhere() => new(Between(-50, 50), Between(0, 10), Between(-50, 50));
        BoxCollider Scattered(int i) =>
            Chip(Anywhere(), i % 50 == 0 ? 2.6f : Between(0.1f, 1.9f), new Vector3(Between(0, 90), Between(0, 90), 0));
        // Every fiftieth chip is 2.6 metres wide, more than a cell of two.
        var chips = Enumerable.Range(0, 200).Select(Scattered).ToList();
        if (stepped)
        {
            Host.Step(2);
        }

        // Comes after the first steps, so the bulk of the field is added to one that has already
        // been filed.
        chips.AddRange(Enumerable.Range(200, 8800).Select(Scattered));
        if (stepped)
        {
            Host.Step(2);
            // No step follows, so these hundred are queried at places that differ from where they
            // were filed.
            chips.Take(100).ToList().ForEach(chip => chip.Transform.Position += new Vector3(Between(-5, 5), 0, Between(-5, 5)));
        }

        var (hits, colliders) = (new List<Hit>(), new List<Collider>());
        var axes = new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back };
        for (var i = 0; i < 120; i++)
        {
            // Long rays from far outside across the whole field, short ones within it, some along an axis.
            var origin = i % 2 == 0 ? new Vector3(Between(-250, 250), Between(-2, 12), -260) : Anywhere();
            var toward = i % 2 == 0 ? new Vector3(Between(-250, 250), Between(0, 10), 250) - origin
                : i % 3 == 0 ? axes[i % 6] : Anywhere() - origin;
            var (ray, reach) = (new Ray(origin, toward), i % 2 == 0 ? 500f : 8f);
            Probe.RayAll(ray, reach, hits);
            var found = Probe.Ray(ray, reach, out var hit);
            // The single query and the full list must agree on whether anything is hit, and on the
            // nearest collider and its distance.
            Assert.Equal(hits.Count > 0, found);
            if (found)
            {
                Assert.Equal((hits[0].Collider, hits[0].Distance), (hit.Collider, hit.Distance));
            }

            Probe.SphereAll(ray, 0.3f, reach, hits);
            // Hits at distance 0 are chips the ball starts in, which the single query passes over,
            // so they are left out of the comparison.
            var swept = hits.Where(other => other.Distance > 0f).ToList();
            Assert.Equal(swept.Count > 0, Probe.Sphere(ray, 0.3f, reach, out hit));
            if (swept.Count > 0)
            {
                // Compares distances within a tolerance and not colliders, as two chips may be met
                // at almost the same moment.
                Assert.Equal(swept[0].Distance, hit.Distance, 0.01f);
            }

            // Some balls reach over the whole field, as a blast's gust does.
            var (centre, radius) = (Anywhere(), i % 20 == 0 ? 70f : Between(0.3f, 12f));
            Probe.OverlapSphere(centre, radius, colliders);
            var overlapped = colliders.ToHashSet();
            // A chip that spans several cells must still be listed once.
            Assert.Equal(colliders.Count, overlapped.Count);
            var distances = colliders.Select(chip => Vector3.Distance(chip.ClosestPoint(centre), centre)).ToList();
            // Overlaps come nearest first, measured to the closest point of each chip, with a
            // little room for rounding.
            Assert.All(distances.Zip(distances.Skip(1)), pair => Assert.True(pair.First <= pair.Second + 1e-4f));
            // Everything found must be within the radius plus a millimetre, and everything within
            // the radius less a millimetre must be found. Chips in that thin band may go either
            // way.
            Assert.Subset(Within(radius + 0.001f), overlapped);
            Assert.Superset(Within(radius - 0.001f), overlapped);
            HashSet<Collider> Within(float most) =>
                [.. chips.Where(chip => Vector3.Distance(chip.ClosestPoint(centre), centre) <= most)];
        }
    }

    [Theory]
    [InlineData("box", "flies in")]
    [InlineData("box", "is moved in")]
    [InlineData("box", "is made inside")]
    [InlineData("ball", "flies in")]
    [InlineData("ball", "is moved in")]
    [InlineData("ball", "is made inside")]
    public void ATriggerHearsAChipEnterIt(string shape, string how)
    {
        var zone = new SceneObject("Zone");
        zone.Transform.Position = Place;
        // The box is half a metre deep around its centre, while the ball of 6 metres spans several
        // cells; both leave the start, 12 metres away, outside.
        Collider trigger = shape == "box"
            ? zone.Add(new BoxCollider { Size = new Vector3(1), IsTrigger = true })
            : zone.Add(new SphereCollider { Radius = 6, IsTrigger = true });
        var heard = new List<Collider>();
        trigger.TriggerEntered += heard.Add;
        var (outside, inside) = (Place + new Vector3(0, 0, -12), Place + new Vector3(0.2f, 0, 0));
        // Stays outside throughout, to show that the trigger does not answer for chips merely near
        // the one that enters.
        var bystander = Chip(outside + new Vector3(3, 0, 0), 0.2f);
        var chip = how == "is made inside" ? null : Chip(outside, 0.2f);
        Host.Step(3);
        Assert.Empty(heard);

        if (how == "flies in")
        {
            // At 8 metres a second the chip needs about 1.4 seconds to reach the box and 0.7 to
            // reach the ball, within the 2 allowed below.
            chip!.Object.Get<Body>()!.Velocity = Vector3.Forward * 8;
        }
        else if (how == "is moved in")
        {
            chip!.Transform.Position = inside;
        }
        else
        {
            chip = Chip(inside, 0.2f);
        }

        Assert.True(Host.PlayUntil(() => heard.Count > 0, 2), $"the trigger did not hear the chip that {how}");
        // One entry exactly: the event may not be raised twice for the same chip.
        Assert.Equal([chip], heard);
        Assert.DoesNotContain(bystander, heard);
    }

    private static void AssertFoundAt(BoxCollider chip, Vector3 at, float size)
    {
        var half = size / 2f;
        // Runs slightly off the centre and starts 10 metres before it, so the face is met at 10
        // less half the size: 9.9 for a chip of 0.2 and 8.5 for one of 3.
        var ray = new Ray(at - new Vector3(0.03f, 0.02f, 10), Vector3.Forward);
        var (hits, colliders) = (new List<Hit>(), new List<Collider>());
        Assert.True(Probe.Ray(ray, 20, out var hit), "the ray missed the chip");
        Assert.Equal((chip, 10 - half), (hit.Collider, MathF.Round(hit.Distance, 3)));
        Assert.True(Probe.Line(ray.Origin, ray.At(20), out hit) && hit.Collider == chip);
        // Ends 0.1 before the face, so a line must respect its end point.
        Assert.False(Probe.Line(ray.Origin, ray.At(9.9f - half), out _));
        Assert.True(Probe.Sphere(ray, 0.1f, 20, out hit) && hit.Collider == chip);
        // The ball touches its own radius of 0.1 sooner than the ray does.
        Assert.Equal(9.9f - half, hit.Distance, 0.01f);
        Near.Equal(Vector3.Back, hit.Normal, 0.05f);
        Assert.Equal(1, Probe.RayAll(ray, 20, hits));
        Assert.Equal(chip, hits[0].Collider);
        Assert.Equal(1, Probe.SphereAll(ray, 0.1f, 20, hits));
        Assert.Equal(chip, hits[0].Collider);
        foreach (var radius in new[] { half + 0.5f, half + 5f })
        {
            // Placed above the chip so that it dips just 0.01 below the top face. A chip taken to
            // be slightly lower or smaller would be missed, for a small ball as for a large one.
            Assert.Equal(1, Probe.OverlapSphere(at + new Vector3(0, half + radius - 0.01f, 0), radius, colliders));
            Assert.Equal(chip, colliders[0]);
        }

        // Overlaps the side of the chip by 0.1.
        Assert.Equal(1, Probe.OverlapBox(at + new Vector3(half + 0.4f, 0, 0), new Vector3(1), Quaternion.Identity, colliders));
        Assert.Equal(chip, colliders[0]);
    }

    private static void AssertNothingAt(Vector3 at)
    {
        // Passes through the middle of the place with 10 metres on either side. The caller must
        // choose a spot with nothing else along that line or within 6 metres.
        var ray = new Ray(at - new Vector3(0, 0, 10), Vector3.Forward);
        var (hits, colliders) = (new List<Hit>(), new List<Collider>());
        Assert.False(Probe.Ray(ray, 20, out var hit), $"the ray hit {hit.Collider} at {hit.Point}");
        Assert.False(Probe.Sphere(ray, 0.5f, 20, out _));
        Assert.Equal(0, Probe.RayAll(ray, 20, hits));
        Assert.Equal(0, Probe.SphereAll(ray, 0.5f, 20, hits));
        Assert.Equal(0, Probe.OverlapSphere(at, 1, colliders));
        Assert.Equal(0, Probe.OverlapSphere(at, 6, colliders));
        Assert.Equal(0, Probe.OverlapBox(at, new Vector3(4), Quaternion.Identity, colliders));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(40f, true)]
    public void AWalkerStandsOnAndIsStoppedByAChipOnlyWhereItIsTooHeavyToShove(float mass, bool holds)
    {
        Floor();
        var walker = new SceneObject("Walker")
            .Add(new CharacterMover { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        // Starts with its feet level with the top of the first chip, at 0.6 + 0.6.
        walker.Transform.Position = new Vector3(0, 1.2f, 0);
        Chip(new Vector3(0, 0.6f, 0), 1.2f, mass: mass);
        Chip(new Vector3(0, 0.6f, 3), 1.2f, mass: mass);

        // The first step down meets the chips before they were ever filed, the second after.
        for (var pass = 0; pass < 2; pass++)
        {
            walker.Move(Vector3.Down * 0.1f);
            Host.Step();
        }

        Assert.Equal(holds, walker.IsGrounded);
        // Two moves of 0.1 take the walker down to 1 through a light chip, while a heavy one holds
        // it at 1.2.
        Assert.Equal(holds ? 1.2f : 1f, walker.Transform.Position.Y, 0.03f);
        for (var time = 0f; time < 1.5f; time += FrameLoop.FrameLength)
        {
            walker.Move(new Vector3(0, -2, 3) * FrameLoop.FrameLength);
            Host.Step();
        }

        // The second chip's face is at z = 2.4, so a heavy one stops the walker near 2.1. Past a
        // light one it covers about 4.5 metres.
        Assert.True(holds ? walker.Transform.Position.Z < 2.15f : walker.Transform.Position.Z > 4f, $"the walker is at {walker.Transform.Position}");
    }

    [Fact]
    public void AVastOverlapStillFindsTheChips()
    {
        var chip = Chip(Place, 0.2f);
        Host.Step(2);
        var colliders = new List<Collider>();
        // At the largest reach the ball spans a billion cells along each axis, so the answer
        // cannot come from visiting them one by one, and their total no longer fits in 64 bits.
        foreach (var reach in new[] { 1e5f, 1e7f, 1e9f })
        {
            Assert.Equal(1, Probe.OverlapSphere(Vector3.Zero, reach, colliders));
            Assert.Equal(1, Probe.OverlapBox(Vector3.Zero, new Vector3(reach), Quaternion.Identity, colliders));
            Assert.Equal([chip], colliders);
        }
    }

    /// <summary>Whatever the chips' numbers, their places in the solver's tree lie within a few kilometres of its corner.</summary>
    private static void AssertNothingParked()
    {
        // The slab covers -100 to 4300 along x and z, just around the parking depth. The ball's
        // radius of 3200 takes in the corner at the origin, about 2970 from the middle.
        var (middle, colliders) = (new Vector3(2100, ParkingDepth, 2100), new List<Collider>());
        Assert.Equal(0, Probe.OverlapBox(middle, new Vector3(4400, 4, 4400), Quaternion.Identity, colliders));
        Assert.Equal(0, Probe.OverlapSphere(middle, 3200, colliders));
        // The ball's lowest point starts 50 above the parking depth and ends 50 below it, so the
        // sweep crosses the level where chips are filed.
        Assert.False(Probe.Sphere(new Ray(middle + new Vector3(0, 3200, 0), Vector3.Down), 3150, 100, out _));
    }

    /// <summary>Fixed blocks far off, so that the solver's tree holds more than the one body that a test is about.</summary>
    private static void Scenery()
    {
        foreach (var at in new[] { new Vector3(100, 0, 0), new Vector3(-100, 0, 50), new Vector3(0, 0, -120) })
        {
            Block(at, Vector3.One);
        }
    }

    private static BoxCollider Chip(Vector3 centre, float size, Vector3 angles = default, float mass = 0.5f)
    {
        var chip = Block(centre, new Vector3(size), angles);
        // The group is what makes the body a chip. Without gravity it stays where it was put, so
        // tests can step the host freely and still expect it at the same place.
        chip.Object.Add(new Body { Mass = mass, Group = Rubble.Group, UsesGravity = false });
        return chip;
    }
}

/// <summary>
/// The base class is abstract, so its tests run through the classes that derive from it; this one
/// passes no options of its own.
/// </summary>
public sealed class ChipQueryTests() : ChipQueries(null);

/// <summary>The same, with the solver's threads helping as they do in the window, where large fields are filed and read side by side.</summary>
public sealed class ThreadedChipQueryTests() : ChipQueries(new RunOptions { Lockstep = false });
