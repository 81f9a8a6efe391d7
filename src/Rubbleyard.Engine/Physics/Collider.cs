using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>A shape that belongs to the nearest body at or above its object, and follows its transform and scale.</summary>
public abstract class Collider : Tangible
{
    private Simulation? simulation;
    private Action? onMoved;
    private bool isQueued;
    private bool isShapeStale;

    /// <summary>Spares a collider that moves in every frame, such as a body part's, the search for its body.</summary>
    private int? boundLineage;

    /// <summary>A trigger stops nothing and reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>A query-only collider is found by rays, sweeps, overlaps and triggers, but never collides.</summary>
    public bool QueryOnly { get; set => Reshape(ref field, value); }

    public Body? Body
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.Object.Get<Body>() is { Carrier: not null } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box around the collider in the world; only a point while it is disabled or empty.</summary>
    public Bounds Bounds
    {
        get
        {
            simulation?.Sync();
            var (min, max) = Pieces.Count == 0 ? (Transform.Position, Transform.Position) : Piece.BoundsOf(Pieces);
            return new Bounds(min, max);
        }
    }

    internal Carrier? Carrier { get; private set; }

    internal List<Piece> Pieces { get; } = new(1);

    /// <summary>Where the object stands on its carrier.</summary>
    internal Placement Placement { get; private set; }

    internal bool IsSolid => !IsTrigger && !QueryOnly;

    internal int Serial { get; private set; }

    /// <summary>Scratch space for the query that is running: where this collider stands in its results.</summary>
    internal (int Query, int Index) Found { get; set; }

    internal bool WantsContacts => HearsContacts || Carrier?.Body?.HearsContacts == true;

    internal bool WantsTriggers => HearsTriggers || Carrier?.Body?.HearsTriggers == true;

    private protected virtual bool StandsAlone => false;

    /// <summary>The point of the collider nearest to <paramref name="point"/>: that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        simulation?.Sync();
        if (Carrier is null || Pieces.Count == 0)
        {
            return Transform.Position;
        }

        var local = Carrier.ToLocal(point);
        var (best, least) = (local, float.MaxValue);
        foreach (var piece in Pieces)
        {
            var candidate = piece.ClosestPoint(local);
            if (Vector3.DistanceSquared(candidate, local) is var distance && distance < least)
            {
                (best, least) = (candidate, distance);
            }
        }

        return least < 1e-10f ? point : Carrier.ToWorld(best);
    }

    public Vector3 ClosestBoundsPoint(Vector3 point)
    {
        var bounds = Bounds;
        return Vector3.Clamp(point, bounds.Min, bounds.Max);
    }

    internal void MarkMoved()
    {
        if (simulation is not null && !isQueued && (simulation.Showing is null || simulation.Showing != Carrier))
        {
            isQueued = true;
            simulation.MovedColliders.Add(this);
        }
    }

    internal void NoteNewBody()
    {
        boundLineage = null;
        MarkMoved();
    }

    internal void Sync()
    {
        isQueued = false;
        if (simulation is null)
        {
            return;
        }

        if (Carrier is null || boundLineage != Transform.Lineage)
        {
            boundLineage = Transform.Lineage;
            Bind(simulation);
        }

        var placement = Placement.Between(Carrier!.Transform, Transform);
        var (moved, rescaled) = (!placement.IsNear(Placement), !placement.IsScaledLike(Placement));
        if ((moved || isShapeStale) && !Finite.Check(placement.Position + placement.Scale, this))
        {
            return;
        }

        if (isShapeStale || NeedsRebuild)
        {
            Placement = placement;
            Rebuild();
            return;
        }

        if (moved)
        {
            Placement = placement;
            PlacePieces();
            if (rescaled && IsSolid)
            {
                Carrier.MarkMassChanged();
            }
        }

        UpdatePieces();
    }

    internal void PlacePieces()
    {
        foreach (var piece in Pieces)
        {
            piece.Place(Placement, Carrier!.Centre);
            Carrier.Simulation.RefreshBounds(piece);
        }
    }

    internal void Detach()
    {
        if (Carrier is not { } carrier)
        {
            return;
        }

        RemovePieces(Pieces);
        carrier.Simulation.Contacts.Sensors.Remove(this);
        carrier.Leave(this);
        Carrier = null;
        if (carrier is { Body: null, IsRemoved: false })
        {
            carrier.Remove();
        }
    }

    protected override void OnEnable()
    {
        simulation = Simulation.Current;
        Serial = simulation.NextSerial();
        Transform.Moved += onMoved ??= MarkMoved;
        MarkMoved();
    }

    protected override void OnLayerChanged() => Pieces.ForEach(static piece => piece.ReadLayer());

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        simulation = null;
        Detach();
    }

    /// <summary>Adds the pieces of the shape, in the object's own space, through <see cref="AddPiece"/>.</summary>
    private protected abstract void CreatePieces();

    private protected virtual bool NeedsRebuild => false;

    /// <summary>For shapes that change a part at a time.</summary>
    private protected virtual void UpdatePieces()
    {
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            MarkReshaped();
        }
    }

    private protected void MarkReshaped()
    {
        isShapeStale = true;
        MarkMoved();
    }

    private protected void AddPiece(Piece piece)
    {
        JoinPiece(piece);
        HandOver(piece);
        Carrier!.Simulation.LightBodies.Footholds.Sync(piece);
    }

    /// <summary>
    /// The first half of adding a piece: it joins the collider and stands where the body is, but the solver does not know it
    /// yet, so nothing may take pieces out before <see cref="HandOver"/>.
    /// </summary>
    private protected void JoinPiece(Piece piece)
    {
        piece.Attach(this);
        Pieces.Add(piece);
        if (Carrier!.Body?.Group == Rubble.Group)
        {
            // A second piece or collider makes a body too much for the light steps.
            Carrier.ReadBodyIntoPieces();
        }
    }

    /// <summary>The second half of adding a piece, which it leaves to be filed among the footholds.</summary>
    private protected void HandOver(Piece piece)
    {
        Carrier!.Rigid.AddShape(piece, MassInertiaUpdateMode.Preserve);
        Carrier.Simulation.LightBodies.Chips.Sync(piece);
        Carrier.Simulation.PiecesById[piece.ShapeId] = piece;
        if (IsSolid)
        {
            Carrier.Simulation.Upheaval.Note(this, 1);
            Carrier.MarkMassChanged();
        }
    }

    /// <summary>Removes pieces from the body; those that are <paramref name="unfiledElsewhere"/> leave the footholds elsewhere.</summary>
    private protected void RemovePieces(List<Piece> leaving, bool unfiledElsewhere = false)
    {
        if (leaving.Count == 0)
        {
            return;
        }

        var vacated = JBoundingBox.SmallBox;
        foreach (var piece in leaving)
        {
            Carrier!.Simulation.PiecesById.Remove(piece.ShapeId);
            if (!unfiledElsewhere)
            {
                Carrier.Simulation.LightBodies.Footholds.Remove(piece);
            }

            Carrier.Simulation.LightBodies.Sleepers.Remove(piece);
            Carrier.Simulation.LightBodies.Chips.Remove(piece);
            vacated = JBoundingBox.CreateMerged(vacated, piece.WorldBoundingBox);
        }

        if (leaving[0] is { IsSolid: true, IsLight: false })
        {
            // A part of a building goes a chunk at a time, and the chips that rest on it look again all at once.
            Carrier!.Simulation.LightBodies.NoteVacated(vacated);
        }

        if (leaving.Count == 1)
        {
            Carrier!.Rigid.RemoveShape(leaving[0], MassInertiaUpdateMode.Preserve);
        }
        else
        {
            Carrier!.Rigid.RemoveShapes((IEnumerable<RigidBodyShape>)leaving, MassInertiaUpdateMode.Preserve);
        }

        if (leaving[0].IsSolid)
        {
            Carrier.Simulation.Upheaval.Note(this, leaving.Count);
            Carrier.MarkMassChanged();
        }

        Pieces.RemoveAll(static piece => piece.RigidBody is null);
    }

    private void Bind(Simulation running)
    {
        var wanted = StandsAlone ? null : Body?.Carrier;
        if (Carrier is not null && (wanted is null ? Carrier.Body is null : wanted == Carrier))
        {
            return;
        }

        isQueued = true;
        Detach();
        isQueued = false;
        Carrier = wanted ?? new Carrier(running, Transform, null);
        Carrier.PullPose();
        Carrier.Join(this);
        isShapeStale = true;
    }

    private void Rebuild()
    {
        isShapeStale = false;
        RemovePieces(Pieces);
        CreatePieces();
        Carrier!.Rigid.SetActivationState(true);
        Carrier.Simulation.Contacts.Sensors.Remove(this);
        if (IsTrigger)
        {
            Carrier.Simulation.Contacts.Sensors.Add(this);
        }
    }
}
