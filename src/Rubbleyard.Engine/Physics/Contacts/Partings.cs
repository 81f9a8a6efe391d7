/*
 * Keeps a newly broken-off carrier from colliding with what it already overlaps. Add queues it,
 * and BeginStep searches around its pieces and records each overlapping dynamic carrier as a pair,
 * while the collider it broke from is handled by a Birth on the carrier instead. Collide answers
 * from those two records, and EndStep drops births that are over and pairs that have parted. The
 * pair list, the key set and the carriers' PartingCount must change together.
 */
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>Pairs that overlapped when one of them broke off, and ignore each other until they have parted.</summary>
internal sealed class Partings(Simulation simulation)
{
    private readonly List<(Carrier Carrier, Collider? Origin)> newborn = [];
    private readonly List<Carrier> inOrigin = [];
    private readonly List<(Piece A, Piece B)> pairs = [];
    private readonly HashSet<long> keys = new(PairKey.Comparer);

    public void Add(Carrier carrier, Collider? origin) => newborn.Add((carrier, origin));

    public bool Collide(Piece a, Piece b)
    {
        var (first, second) = (a.Carrier, b.Carrier);
        if (first.Birth is { } birth && birth.Origin == b.Owner)
        {
            return birth.Collides(a, b, simulation.StepCount);
        }

        if (second.Birth is { } otherBirth && otherBirth.Origin == a.Owner)
        {
            return otherBirth.Collides(b, a, simulation.StepCount);
        }

        // Each recorded pair counts on both carriers, so a zero on either side settles the answer
        // without a hash lookup.
        return first.PartingCount == 0 || second.PartingCount == 0 || !keys.Contains(PairKey.Of(first.Serial, second.Serial));
    }

    public void BeginStep()
    {
        foreach (var (carrier, origin) in newborn)
        {
            if (!carrier.IsRemoved)
            {
                Register(carrier, origin);
            }
        }

        newborn.Clear();
    }

    public void EndStep()
    {
        inOrigin.RemoveAll(static carrier =>
        {
            // A birth is not ended while its body sleeps, only once it is active again or removed.
            if (carrier.IsRemoved || (carrier.Rigid.IsActive && carrier.Birth!.IsOver(carrier.Simulation.StepCount)))
            {
                carrier.Birth = null;
            }

            carrier.Birth?.NoteFall(-carrier.Rigid.Velocity.Y);
            return carrier.Birth is null;
        });

        // Parting is slow beside a step, so a pile of pairs need not be walked every time.
        if (simulation.StepCount % 4 == 0 && simulation.AwakeBodyCount > 0)
        {
            // The predicate also undoes the pair's key and counts, so an entry must leave the list
            // exactly when it returns true.
            pairs.RemoveAll(static pair => pair.A.Carrier.Simulation.Partings.ForgetIfParted(pair.A, pair.B));
        }
    }

    private void Register(Carrier carrier, Collider? origin)
    {
        var bottom = float.MaxValue;
        foreach (var shape in carrier.Rigid.Shapes)
        {
            // Measured before light pieces are skipped, because the Birth below needs the lowest
            // point of light bodies too.
            bottom = Math.Min(bottom, shape.WorldBoundingBox.Min.Y);

            // A light body meets no other body by the solver's pairs, and chips born in a heap find thousands of each other.
            if (shape is Piece { IsLight: true })
            {
                continue;
            }

            foreach (var other in simulation.Search.NearPairable(shape.WorldBoundingBox))
            {
                // The key is added last, so only a pair that passes the other tests is recorded,
                // and once per two carriers however many pieces meet: serials 7 and 3 give the
                // same key as 3 and 7.
                if (other.Carrier.IsDynamic && other.Owner != origin && PairFilter.MayEverCollide(shape, other)
                    && keys.Add(PairKey.Of(carrier.Serial, other.Carrier.Serial)))
                {
                    pairs.Add(((Piece)shape, other));
                    carrier.PartingCount++;
                    other.Carrier.PartingCount++;
                }
            }
        }

        if (origin is not null)
        {
            // A carrier that still has a birth gets a new one without being listed twice.
            if (carrier.Birth is null)
            {
                inOrigin.Add(carrier);
            }

            carrier.Birth = new Birth(origin, bottom, simulation.StepCount);
        }
    }

    private bool ForgetIfParted(Piece a, Piece b)
    {
        // Only the two pieces recorded first are compared, not the whole carriers.
        if (!a.Carrier.IsRemoved && !b.Carrier.IsRemoved && !JBoundingBox.Disjoint(BoundsOf(a), BoundsOf(b)))
        {
            return false;
        }

        a.Carrier.PartingCount--;
        b.Carrier.PartingCount--;
        keys.Remove(PairKey.Of(a.Carrier.Serial, b.Carrier.Serial));
        return true;
    }

    /// <summary>A hull is replaced whenever its model is hit; its successor stands in for it.</summary>
    private static JBoundingBox BoundsOf(Piece piece) =>
        (piece.RigidBody is null && piece.Owner.Pieces.Count > 0 ? piece.Owner.Pieces[0] : piece).WorldBoundingBox;
}
