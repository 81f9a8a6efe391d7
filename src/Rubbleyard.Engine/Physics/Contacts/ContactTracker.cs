using Jitter2.Collision;
using Jitter2.Dynamics;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>Follows the contacts and overlaps that somebody listens to, and raises their events after each step.</summary>
internal sealed class ContactTracker
{
    /// <summary>Below this many pieces in a sensor's reach, waking the solver's workers costs more than they save.</summary>
    private const int ItemsWorthThreads = 256;

    private const int ItemsPerTask = 128;

    private readonly Simulation simulation;
    private readonly Dictionary<long, ContactPair> byKey = new(PairKey.Comparer);
    private readonly List<ContactPair> pairs = [];
    private readonly List<ContactPair> fresh = [];
    private readonly Stack<ContactPair> spare = [];
    private readonly SensedOverlaps overlaps = new();
    private readonly BallReach ballReach = new();
    private readonly List<Piece> reached = [];
    private readonly Func<Piece, bool> isWanted;
    private readonly SideBySide sideBySide = new(ItemsWorthThreads, ItemsPerTask);
    private Collider sensing = null!;
    private Piece sensingOwn = null!;

    public ContactTracker(Simulation simulation)
    {
        this.simulation = simulation;
        OnArbiterCreated = Track;
        isWanted = other => SensedOverlaps.Wants(sensing, sensingOwn, other);
    }

    /// <summary>The enabled triggers.</summary>
    public List<Collider> Sensors { get; } = [];

    /// <summary>Called inside the step, on the main thread, before the impact has changed any velocity.</summary>
    public Action<Arbiter> OnArbiterCreated { get; }

    public void EndStep()
    {
        SenseOverlaps();

        // The solver's threads find contacts in any order.
        fresh.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        pairs.AddRange(fresh);
        fresh.Clear();

        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.IsValid && Advance(pair))
            {
                pairs[kept++] = pair;
            }
            else
            {
                byKey.Remove(pair.Key);
                spare.Push(pair);
            }
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private bool Advance(ContactPair pair)
    {
        var isSensed = pair.LastStepSensed == simulation.StepCount;
        if (pair.HasBegun && !isSensed && (pair.Arbiters.Count > 0 || pair.IsLight) && pair.IsAtRest)
        {
            return true;
        }

        var wasPredicted = pair.Arbiters.Count > 0 && (pair.A.Carrier!.Rigid.EnableCcd || pair.B.Carrier!.Rigid.EnableCcd);
        pair.ReadSolver(simulation.World);
        var lasts = isSensed || pair.Arbiters.Count > 0;
        if (pair.HasBegun)
        {
            var stage = lasts ? ContactStage.Stayed : ContactStage.Ended;
            if (pair.IsHeard(stage))
            {
                pair.MeasureVelocity();
                pair.Raise(stage);
            }

            return lasts;
        }

        // Continuous collision makes its contacts metres ahead, also with things that the body then misses.
        if (wasPredicted && pair.Impulse <= 0f)
        {
            return lasts;
        }

        pair.HasBegun = true;
        ShowTruePoses(pair);
        pair.Raise(ContactStage.Began);
        return true;
    }

    /// <summary>Listeners read transforms, which otherwise trail a fast body by a long way.</summary>
    private void ShowTruePoses(ContactPair pair)
    {
        simulation.Sync();
        if (pair.IsValid)
        {
            simulation.ShowLater(pair.A.Carrier!);
            simulation.ShowLater(pair.B.Carrier!);
            simulation.ShowQueued(1f);
        }
    }

    private void Track(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (a, b) = (simulation.PiecesById[data.Key.Key1].Owner, simulation.PiecesById[data.Key.Key2].Owner);
        if (!a.WantsContacts && !b.WantsContacts)
        {
            return;
        }

        var pair = PairOf(a, b, out var isNew);
        if (!pair.Arbiters.Contains(data.Key))
        {
            pair.Arbiters.Add(data.Key);
        }

        if (isNew)
        {
            pair.TakeGeometry(arbiter, data.Contact0);
            pair.MeasureVelocity();
        }
    }

    private ContactPair PairOf(Collider a, Collider b, out bool isNew)
    {
        var key = PairKey.Of(a.Serial, b.Serial);
        isNew = !byKey.TryGetValue(key, out var pair);
        if (pair is null)
        {
            byKey[key] = pair = spare.TryPop(out var used) ? used : new ContactPair();
            pair.Reset(a, b, key);
            fresh.Add(pair);
        }

        return pair;
    }

    /// <summary>Finds what the solver does not: whatever is in a trigger, and contacts in which nothing is dynamic.</summary>
    private void SenseOverlaps()
    {
        foreach (var trigger in Sensors)
        {
            Sense(trigger);
        }

        foreach (var carrier in simulation.Steered)
        {
            if (carrier.Body is not { FeelsImmovables: true })
            {
                continue;
            }

            foreach (var collider in carrier.Colliders)
            {
                if (collider is { IsSolid: true, WantsContacts: true, Pieces.Count: 1 })
                {
                    Sense(collider);
                }
            }
        }
    }

    /// <summary>Notes a chip's touch, which the light steps found instead of the solver.</summary>
    public void SenseLight(Piece chip, Piece other, in Light.Touch touch)
    {
        var pair = PairOf(chip.Owner, other.Owner, out var isNew);
        pair.LastStepSensed = simulation.StepCount;
        pair.Press(touch.Impulse);
        if (isNew)
        {
            var side = pair.A == chip.Owner ? 1f : -1f;
            pair.Touch(touch.Point, touch.Normal * side, touch.RelativeVelocity * side);
        }
    }

    private void Sense(Collider sensor)
    {
        overlaps.Clear();
        foreach (var own in sensor.Pieces)
        {
            // A solid sensor keeps the tree's order, since the first of a building's boxes that it meets gives the contact
            // its point.
            if (sensor.IsTrigger && own is RoundPiece round && round.IsBall(out var centre, out var radius)
                && radius >= BallReach.LeastRadius)
            {
                GatherInBall(sensor, own, centre, radius);
                continue;
            }

            foreach (var other in simulation.Search.Near(own.WorldBoundingBox))
            {
                if (SensedOverlaps.Wants(sensor, own, other))
                {
                    overlaps.Add(own, other);
                }
            }
        }

        // A blast's reach holds thousands of chips, whose overlaps are tested side by side and then taken in order.
        overlaps.Prepare();
        sideBySide.Run(overlaps, overlaps.Count);
        for (var i = 0; i < overlaps.Count; i++)
        {
            var (own, other, overlapping) = overlaps[i];
            Sense(own, other, overlapping);
        }
    }

    private void GatherInBall(Collider sensor, Piece own, Vector3 centre, float radius)
    {
        (sensing, sensingOwn) = (sensor, own);
        reached.Clear();
        ballReach.Gather(simulation.World.DynamicTree, centre, radius, isWanted, reached);
        simulation.LightBodies.Chips.GatherInBall(centre, radius, isWanted, reached);
        foreach (var other in reached)
        {
            overlaps.Add(own, other);
        }
    }

    // A building is hundreds of boxes, and one of them inside a trigger is enough.
    private bool IsSensedAlready(Collider a, Collider b) =>
        b.Pieces.Count > 1 && byKey.GetValueOrDefault(PairKey.Of(a.Serial, b.Serial))?.LastStepSensed == simulation.StepCount;

    /// <param name="overlapping">Whether the pieces overlap, when it was tested ahead; else it is tested here.</param>
    private void Sense(Piece own, Piece other, bool? overlapping)
    {
        var (a, b) = (own.RigidBody, other.RigidBody);
        if (IsSensedAlready(own.Owner, other.Owner) || !(overlapping ?? own.Overlaps(other)))
        {
            return;
        }

        var pair = PairOf(own.Owner, other.Owner, out var isNew);
        pair.LastStepSensed = simulation.StepCount;
        if (isNew && !pair.IsTrigger)
        {
            NarrowPhase.MprEpa(
                own, other, a.Orientation, b.Orientation, a.Position, b.Position, out _, out var point, out var normal, out _);
            (pair.Point, pair.Normal) = (point, -normal);
            pair.MeasureVelocity();
        }
    }
}
