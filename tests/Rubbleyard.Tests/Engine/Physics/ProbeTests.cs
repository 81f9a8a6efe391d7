/*
 * Checks the queries that ask what a ray, sphere or box meets, including their filters, their
 * order and the distances they report. Scenes are laid out mostly along the z axis, so that
 * expected distances can be read off the positions. Host is not stepped here: queries must answer
 * from the scene as it stands, even just after an object was made or moved.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class ProbeTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void CastsSkipTriggersMaskedLayersAndTheShapeTheyStartIn()
    {
        Block(Vector3.Zero, Vector3.One);
        var trigger = Block(new Vector3(0, 0, 2), Vector3.One);
        trigger.IsTrigger = true;
        Block(new Vector3(0, 0, 4), Vector3.One).Object.Layer = Layers.IgnoreRays;
        var part = Block(new Vector3(0, 0, 6), Vector3.One);
        part.QueryOnly = true;

        Assert.True(Probe.Ray(Ahead, float.PositiveInfinity, out var hit));
        // The ray starts inside the first block, passes the trigger and the masked layer, and
        // stops at the near face of the last block, 6 - 0.5 = 5.5. Being query-only doesn't hide
        // that block from a cast.
        Assert.Equal(new Hit(part, new Vector3(0, 0, 5.5f), Vector3.Back, 5.5f), hit);
        Assert.False(Probe.Ray(Ahead, 5.4f, out _));
        Assert.True(Probe.Line(Vector3.Zero, new Vector3(0, 0, 9), out hit, triggers: true) && hit.Collider == trigger);
        Assert.True(Probe.Sphere(Ahead, 0.25f, 9, out hit));
        // The distance is how far the sphere's centre travels, 5.5 - 0.25, while the hit point
        // lies on the surface it touched.
        Near.Equal(new Vector3(0, 0, 5.25f), Ahead.At(hit.Distance), 0.01f);
        Near.Equal(new Vector3(0, 0, 5.5f), hit.Point, 0.02f);
        Near.Equal(Vector3.Back, hit.Normal, 0.02f);
    }

    [Fact]
    public void ListsNameEachColliderOnceNearestFirstAndSeeChangesAtOnce()
    {
        var far = Grid(new GridBox(-2, -2, 20, 4, 4, 1), new GridBox(-2, -2, 21, 4, 4, 1));
        var near = Block(new Vector3(50, 0, 0), Vector3.One);
        var (hits, colliders) = (new List<Hit>(), new List<Collider>());
        Assert.Equal(1, Probe.RayAll(Ahead, 10, hits));

        near.Transform.Position = new Vector3(0, 0, 1);
        // Scaled to 1.5 m, the block now spans z = 0.25 to 1.75.
        near.Transform.LocalScale = new Vector3(1.5f);

        Probe.RayAll(Ahead, 10, hits);
        Assert.Equal([(near, 0.25f), (far, 5f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Probe.SphereAll(Ahead, 0.5f, 10, hits);
        // The sphere already overlaps the near block at the start, 0.25 m away against a radius of
        // 0.5, and is given a distance of 0.
        Assert.Equal([(near, 0f), (far, 4.5f)], hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 2))));
        Probe.OverlapSphere(new Vector3(0, 0, 4.5f), 3, colliders);
        // From z = 4.5 the grid is 0.5 m away and the block 2.75 m, so the order is reversed.
        Assert.Equal([far, near], colliders);
        // The quarter turn lays the long side along z. Unturned, the box would not reach the grid
        // at z = 5.
        Probe.OverlapBox(Vector3.Zero, new Vector3(12, 1, 1), Quaternion.FromAngles(0, 90, 0), colliders);
        Assert.Equal([near, far], colliders);
        Near.Equal(new Vector3(0.75f, 0, 1.75f), near.ClosestPoint(new Vector3(3, 0, 3)));
        Assert.Equal(new Vector3(0, 0.1f, 1), near.ClosestPoint(new Vector3(0, 0.1f, 1)));
    }

    [Fact]
    public void AWideOverlapFindsWhatLiesWithinItsRadiusOnceNearestFirstWithTheMaskAndTriggersHeeded()
    {
        // Along the lines where a wide ball's reach is cut up, inside it and in the corners of its box.
        var within = new[] { 1.5f, 2.5f, -5f, 7.5f, 9.4f }
            .Select(at => (Collider)Block(new Vector3(at, at * 0.1f, at * 0.2f), Vector3.One)).ToList();
        within.Add(Grid(new GridBox(0, 0, -40, 4, 4, 20), new GridBox(0, 0, -20, 4, 4, 20), new GridBox(0, 0, 0, 4, 4, 20)));
        // The nearest edge is 7.5 m away on two axes, 10.6 m in all, so the block is inside the
        // ball's bounding box but outside the ball.
        Block(new Vector3(8, 0, 8), Vector3.One);
        Block(new Vector3(0, -8, 8), Vector3.One);
        Block(new Vector3(11, 0, 0), Vector3.One);
        Block(new Vector3(0, 5, 0), Vector3.One).Object.Layer = Layers.IgnoreRays;
        var trigger = Block(new Vector3(0, 0, -5), Vector3.One);
        trigger.IsTrigger = true;
        var colliders = new List<Collider>();

        Probe.OverlapSphere(Vector3.Zero, 10, colliders, Layers.SeenByRays);

        // The grid touches the origin and comes first with distance 0. The blocks have no equal
        // distances, so only one order is right.
        var expected = within.OrderBy(collider => collider.ClosestPoint(Vector3.Zero).Length()).ToList();
        Assert.Equal(expected, colliders);
        Probe.OverlapSphere(Vector3.Zero, 10, colliders, Layers.SeenByRays, triggers: true);
        Assert.Equal(within.Count + 1, colliders.Distinct().Count());
        Assert.Contains(trigger, colliders);
    }
}
