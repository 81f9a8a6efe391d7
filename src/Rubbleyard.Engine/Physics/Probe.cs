using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Asks the physics what is where. Queries see every change made so far, skip triggers unless asked, and allocate nothing.
/// Those that fill a list clear it first and name each collider once, nearest first. Without a mask they take
/// <see cref="Layers.SeenByRays"/>.
/// </summary>
public static class Probe
{
    /// <summary>Further than anything in a map, and small enough to do sums with.</summary>
    private const float Far = 10_000f;

    /// <summary>The first surface along a ray. A shape in which the ray starts is not hit.</summary>
    public static bool Ray(Ray ray, float maxDistance, out Hit hit, LayerSet? mask = null, bool triggers = false)
    {
        hit = default;
        return IsSound(ray, maxDistance) && Begin(mask, triggers).Cast(ray, Math.Min(maxDistance, Far), out hit);
    }

    public static bool Line(Vector3 from, Vector3 to, out Hit hit, LayerSet? mask = null, bool triggers = false) =>
        Ray(new Ray(from, to - from), Vector3.Distance(from, to), out hit, mask, triggers);

    /// <summary>The first surface that a ball meets as it moves along a ray. What it overlaps at the start is not hit.</summary>
    public static bool Sphere(Ray ray, float radius, float maxDistance, out Hit hit, LayerSet? mask = null, bool triggers = false)
    {
        hit = default;
        return IsSound(ray, maxDistance) && Finite.Check(radius, null)
            && Begin(mask, triggers).Sweep(ray, Math.Max(radius, 1e-4f), 0f, Math.Min(maxDistance, Far), out hit);
    }

    public static int RayAll(Ray ray, float maxDistance, List<Hit> hits, LayerSet? mask = null, bool triggers = false)
    {
        var search = Begin(mask, triggers);
        if (IsSound(ray, maxDistance))
        {
            foreach (var piece in search.Along(ray))
            {
                if (search.Accepts(piece) && piece.RayCast(ray.Origin, ray.Direction, out var normal, out var distance)
                    && distance > 0f && distance <= maxDistance)
                {
                    search.Keep(new Hit(piece.Owner, ray.At(distance), normal, distance));
                }
            }
        }

        return Fill(hits, search);
    }

    /// <summary>Also reports what the ball overlaps at the start: at distance 0, with the normal against the ray.</summary>
    public static int SphereAll(
        Ray ray, float radius, float maxDistance, List<Hit> hits, LayerSet? mask = null, bool triggers = false)
    {
        var search = Begin(mask, triggers);
        if (IsSound(ray, maxDistance) && Finite.Check(radius, null))
        {
            var (end, reach) = (ray.At(Math.Min(maxDistance, Far)), new Vector3(Math.Max(radius, 1e-4f)));
            var ball = SupportPrimitives.CreateSphere(reach.X);
            var swept = new JBoundingBox(Vector3.Min(ray.Origin, end) - reach, Vector3.Max(ray.Origin, end) + reach);
            foreach (var piece in search.Accepted(swept))
            {
                if (piece.Sweep(ball, JQuaternion.Identity, ray.Origin, ray.Direction,
                        out _, out var point, out var normal, out var distance)
                    && distance <= maxDistance)
                {
                    search.Keep(distance > 0f
                        ? new Hit(piece.Owner, point, -normal, distance)
                        : new Hit(piece.Owner, piece.ClosestWorldPoint(ray.Origin), -ray.Direction, 0f));
                }
            }
        }

        return Fill(hits, search);
    }

    public static int OverlapSphere(
        Vector3 centre, float radius, List<Collider> colliders, LayerSet? mask = null, bool triggers = false)
    {
        var search = Begin(mask, triggers);
        if (Finite.Check(centre + new Vector3(radius), null))
        {
            // The order in which they are found does not matter: the hits are sorted.
            search.KeepWithin(centre, radius, search.AcceptedNear(centre, radius));
        }

        return Fill(colliders, search);
    }

    public static int OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> colliders, LayerSet? mask = null, bool triggers = false)
    {
        var search = Begin(mask, triggers);
        if (Finite.Check(centre + size, null) && Finite.Check(rotation, null))
        {
            var box = SupportPrimitives.CreateBox(Vector3.Max(Vector3.Abs(size) / 2f, new Vector3(1e-4f)));
            foreach (var piece in search.Accepted(Pieces.Piece.BoxAround(centre, Vector3.Abs(size) / 2f, rotation)))
            {
                if (NarrowPhase.Overlap(box, piece, rotation, piece.RigidBody.Orientation, centre, piece.RigidBody.Position))
                {
                    search.Keep(
                        new Hit(piece.Owner, centre, Vector3.Zero, Vector3.Distance(piece.ClosestWorldPoint(centre), centre)));
                }
            }
        }

        return Fill(colliders, search);
    }

    private static Search Begin(LayerSet? mask, bool triggers) =>
        Simulation.Current.Search.On(mask ?? Layers.SeenByRays, triggers);

    private static bool IsSound(Ray ray, float distance) =>
        Finite.Check(ray.Origin + ray.Direction, null) && ray.Direction != Vector3.Zero && distance > 0f;

    private static int Fill(List<Hit> hits, Search search)
    {
        hits.Clear();
        hits.AddRange(search.NearestFirst());
        return hits.Count;
    }

    private static int Fill(List<Collider> colliders, Search search)
    {
        colliders.Clear();
        foreach (var hit in search.NearestFirst())
        {
            colliders.Add(hit.Collider);
        }

        return colliders.Count;
    }
}
