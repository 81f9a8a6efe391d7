using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Contacts;
using Rubbleyard.Engine.Physics.Light;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>Runs queries on the solver's tree, one at a time, with filters and buffers that are made once.</summary>
internal sealed class Search
{
    private readonly Simulation simulation;
    private readonly List<Piece> pieces = [];
    private readonly DynamicTree.RayCastFilterPre acceptsForRay;
    private readonly DynamicTree.SweepCastFilterPre acceptsForSweep;
    private readonly Func<Piece, bool> accepts;
    private readonly Func<Piece, bool> takesAll = static _ => true;
    private readonly BallReach ballReach = new();
    private readonly BallDistances ballDistances = new();
    private readonly List<int> keptSerials = [];
    private ulong[] sortKeys = [];
    private int[] sortOrder = [];
    private Hit[] unsorted = [];
    private LayerSet mask;
    private bool triggers;
    private Collider? seeker;
    private float lightestObstacle;
    private int query;

    public Search(Simulation simulation)
    {
        this.simulation = simulation;
        acceptsForRay = proxy => PieceSink.IsInPlace(proxy) && Accepts((Piece)proxy);
        acceptsForSweep = proxy => PieceSink.IsInPlace(proxy) && Accepts((Piece)proxy);
        accepts = Accepts;
    }

    /// <summary>Hits gathered by <see cref="Keep"/> since the query began, one for each collider.</summary>
    public List<Hit> Kept { get; } = [];

    private DynamicTree Tree => simulation.World.DynamicTree;

    private ChipIndex Chips => simulation.LightBodies.Chips;

    /// <summary>Starts a query for the colliders on some layers.</summary>
    public Search On(LayerSet layers, bool withTriggers)
    {
        simulation.Sync();
        (mask, triggers, seeker) = (layers, withTriggers, null);
        Kept.Clear();
        keptSerials.Clear();
        query++;
        return this;
    }

    /// <summary>Starts a query for what would stop a collider, which loose bodies below some mass do not.</summary>
    public Search Against(Collider collider, float leastMass)
    {
        On(LayerSet.All, withTriggers: false);
        (seeker, lightestObstacle) = (collider, leastMass);
        return this;
    }

    public bool Accepts(Piece piece)
    {
        if (seeker is not null)
        {
            return piece.IsSolid && piece.Carrier != seeker.Carrier && PairFilter.Meet(seeker, piece.Owner)
                && (!piece.Carrier.IsDynamic || piece.Carrier.Body!.Mass >= lightestObstacle || piece.Carrier.Body.IsGuided);
        }

        return mask.Has(piece.Owner.Object.Layer) && (triggers || !piece.Owner.IsTrigger);
    }

    /// <summary>Every piece whose box meets <paramref name="box"/>, unfiltered. The list is reused by the next call.</summary>
    public List<Piece> Near(JBoundingBox box)
    {
        NearPairable(box);
        Chips.Gather(box, takesAll, pieces);
        return pieces;
    }

    /// <summary>Every piece that the solver may pair, no chip, whose box meets <paramref name="box"/>, unfiltered.</summary>
    public List<Piece> NearPairable(JBoundingBox box)
    {
        pieces.Clear();
        var sink = new PieceSink(pieces);
        Tree.Query(ref sink, box);
        return pieces;
    }

    /// <summary>
    /// Every piece whose box meets <paramref name="box"/> and that the query accepts. Among rubble a box can hold thousands
    /// of pieces of which a query wants a few, so they are sifted as the tree hands them over.
    /// </summary>
    public List<Piece> Accepted(JBoundingBox box)
    {
        pieces.Clear();
        var sink = new Sieve(this, pieces);
        Tree.Query(ref sink, box);
        Chips.Gather(box, accepts, pieces);
        return pieces;
    }

    /// <summary>
    /// Every piece that the query accepts and that may lie within a ball: one whose box meets the ball's box, less some that
    /// lie wholly outside the ball. A blast's ball holds thousands of pieces, which are searched for side by side.
    /// </summary>
    public List<Piece> AcceptedNear(Vector3 centre, float radius)
    {
        if (radius < BallReach.LeastRadius)
        {
            return Accepted(new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        }

        pieces.Clear();
        ballReach.Gather(Tree, centre, radius, accepts, pieces);
        Chips.GatherInBall(centre, radius, accepts, pieces);
        return pieces;
    }

    public List<Piece> Along(Ray ray)
    {
        pieces.Clear();
        var sink = new PieceSink(pieces);
        Tree.Query(ref sink, ray.Origin, ray.Direction);
        Chips.GatherAlong(ray.Origin, ray.Direction, pieces);
        return pieces;
    }

    public bool Cast(Ray ray, float distance, out Hit hit)
    {
        var found = Tree.RayCast(
            ray.Origin, ray.Direction, distance, acceptsForRay, static result => result.Lambda > 0f,
            out var proxy, out var normal, out var lambda);
        if (Chips.RayCast(ray.Origin, ray.Direction, found ? lambda : distance, accepts, out var chip, out var chipNormal,
                out var chipLambda))
        {
            (found, proxy, normal, lambda) = (true, chip, chipNormal, chipLambda);
        }

        hit = found ? new Hit(((Piece)proxy!).Owner, ray.At(lambda), normal, lambda) : default;
        return found;
    }

    /// <summary>Sweeps an upright capsule, or a sphere. What it overlaps at the start is not a hit.</summary>
    public bool Sweep(Ray ray, float radius, float halfLength, float distance, out Hit hit)
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var found = Tree.SweepCast(
            capsule, JQuaternion.Identity, ray.Origin, ray.Direction, distance,
            acceptsForSweep, static result => result.Normal.LengthSquared() > 0.5f,
            out var proxy, out _, out var point, out var normal, out var lambda);
        var reach = new Vector3(radius, radius + halfLength, radius);
        var end = ray.At(found ? lambda : distance);
        var swept = new JBoundingBox(Vector3.Min(ray.Origin, end) - reach, Vector3.Max(ray.Origin, end) + reach);
        if (Chips.Sweep(capsule, swept, ray.Origin, ray.Direction, found ? lambda : distance, accepts, out var chip,
                out var chipPoint, out var chipNormal, out var chipLambda))
        {
            (found, proxy, point, normal, lambda) = (true, chip, chipPoint, chipNormal, chipLambda);
        }

        hit = found ? new Hit(((Piece)proxy!).Owner, point, -normal, lambda) : default;
        return found;
    }

    /// <summary>Records a hit, unless a nearer piece of its collider was hit too.</summary>
    public void Keep(in Hit hit)
    {
        var (foundIn, index) = hit.Collider.Found;
        if (foundIn != query)
        {
            hit.Collider.Found = (query, Kept.Count);
            Kept.Add(hit);
            keptSerials.Add(hit.Collider.Serial);
        }
        else if (hit.Distance < Kept[index].Distance)
        {
            Kept[index] = hit;
        }
    }

    /// <summary>Keeps a hit at <paramref name="centre"/> for each piece that lies within the ball, at its distance.</summary>
    public void KeepWithin(Vector3 centre, float radius, List<Piece> near)
    {
        var distances = ballDistances.From(centre, near);
        for (var i = 0; i < near.Count; i++)
        {
            if (distances[i] <= radius)
            {
                Keep(new Hit(near[i].Owner, centre, Vector3.Zero, distances[i]));
            }
        }
    }

    /// <summary>
    /// Sorts the hits nearest first, and those as near by their colliders' serials. A gust keeps thousands, so they are sorted
    /// by one number each, which holds both, and the serials are noted as the hits are kept rather than read again here.
    /// </summary>
    public List<Hit> NearestFirst()
    {
        var count = Kept.Count;
        if (sortKeys.Length < count)
        {
            (sortKeys, sortOrder, unsorted) = (new ulong[count * 2], new int[count * 2], new Hit[count * 2]);
        }

        for (var i = 0; i < count; i++)
        {
            sortKeys[i] = ((ulong)Ordered(Kept[i].Distance) << 32) | (uint)(keptSerials[i] ^ int.MinValue);
            sortOrder[i] = i;
        }

        Kept.CopyTo(unsorted);
        Array.Sort(sortKeys, sortOrder, 0, count);
        for (var i = 0; i < count; i++)
        {
            (Kept[i], keptSerials[i]) = (unsorted[sortOrder[i]], (int)(uint)sortKeys[i] ^ int.MinValue);
        }

        Array.Clear(unsorted, 0, count);
        return Kept;
    }

    /// <summary>A float's bits, turned so that they sort as the floats do, with both zeros as one.</summary>
    private static uint Ordered(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value + 0f);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }


    private readonly struct Sieve(Search search, List<Piece> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (PieceSink.IsInPlace(item) && search.Accepts((Piece)item))
            {
                list.Add((Piece)item);
            }
        }
    }
}
