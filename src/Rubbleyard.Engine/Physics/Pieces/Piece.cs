using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Pieces;

/// <summary>One convex part of a collider. Its local space is its carrier's, with the origin at the centre of mass.</summary>
internal abstract class Piece : RigidBodyShape, IDynamicTreeProxy
{
    /// <summary>
    /// How far the tree's box reaches around a piece that only its transform moves, such as a body part on a bone. The solver
    /// gives such a box no margin of its own, so without one it would be taken out of the tree and put back in every frame.
    /// </summary>
    private const float Slack = 0.2f;

    /// <summary>
    /// Where a chip lies in the solver's tree: in a plain far below the world, each in a place of its own, where nothing
    /// searches and it never moves. The solver must file every shape, yet it never pairs a chip, and among thousands of
    /// them each change to the tree searched through them all. The <see cref="Light.ChipIndex"/> files chips for queries.
    /// </summary>
    private const float ParkingDepth = -50_000f;

    private const float ParkingSpacing = 4f;

    private const int ParkingRow = 1024;

    private JBoundingBox loose;
    private bool isLoose;

    public Collider Owner { get; private set; } = null!;

    public Carrier Carrier { get; private set; } = null!;

    public bool IsSolid { get; private set; }

    // What the tree's pairing test needs of the body, copied here: the solver asks it about every pair in every step, and the
    // trip through the carrier to the body took longer than the test itself.

    /// <summary>The body's group, whose members pass through each other.</summary>
    public object? Group { get; private set; }

    /// <summary>The body's mass while it is dynamic, else infinity: only what moves can be too light to strike.</summary>
    public float StrikingMass { get; private set; }

    /// <summary>Dynamic bodies lighter than this pass through it.</summary>
    public float LightestContact { get; private set; }

    /// <summary>
    /// Whether the piece is the lone box of a dynamic body of <see cref="Rubble"/>. Such bodies never touch each other, so the
    /// engine moves them itself, each on its own, and the solver never pairs them.
    /// </summary>
    public bool IsLight { get; private set; }

    /// <summary>The piece's entry among the pieces that light bodies meet, while it is one.</summary>
    public Light.Foothold? Foothold { get; set; }

    /// <summary>Whether the piece is a chip at rest, which a body moving near it wakes.</summary>
    public bool IsResting { get; set; }

    /// <summary>The piece's place in the <see cref="Light.ChipIndex"/>'s list, or -1 while it is not a chip there.</summary>
    public int ChipNumber { get; set; } = -1;

    /// <summary>Whether the piece came or moved since the chips were last filed, so that they find it in a list of its own.</summary>
    public bool IsUnfiled { get; set; }

    /// <summary>The layer of the collider's object.</summary>
    public int Layer { get; private set; }

    public (Vector3 Min, Vector3 Max) LocalBounds
    {
        get
        {
            CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            return (box.Min, box.Max);
        }
    }

    /// <summary>From the carrier's space, which is the piece's own, to the world's. All pieces of a carrier share it.</summary>
    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateFromQuaternion(Carrier.Rotation) * Matrix4x4.CreateTranslation(RigidBody.Position);

    public static (Vector3 Min, Vector3 Max) BoundsOf(List<Piece> pieces)
    {
        var all = JBoundingBox.SmallBox;
        foreach (var piece in pieces)
        {
            // The solver's own box may be stretched along the body's velocity.
            piece.CalculateBoundingBox(piece.RigidBody.Orientation, piece.RigidBody.Position, out var box);
            all = JBoundingBox.CreateMerged(all, box);
        }

        return (all.Min, all.Max);
    }

    public void Attach(Collider owner)
    {
        (Owner, Carrier, IsSolid) = (owner, owner.Carrier!, owner.IsSolid);
        ReadBody();
        ReadLayer();
        Place(owner.Placement, Carrier.Centre);
    }

    /// <summary>Takes up the body's settings again after they changed.</summary>
    public void ReadBody()
    {
        var body = Carrier.Body;
        Group = body?.Group;
        StrikingMass = Carrier.IsDynamic ? body!.Mass : float.PositiveInfinity;
        LightestContact = body?.LightestContact ?? 0f;
        var wasLight = IsLight;
        IsLight = this is BoxPiece && IsSolid && Carrier.IsDynamic && body is { Continuous: false } && body.Group == Rubble.Group
            && body.Joints is not { Count: > 0 } && Carrier.Colliders.Count == 1 && Owner.Pieces.Count <= 1;
        var simulation = Carrier.Simulation;
        simulation.LightBodies.Footholds.Sync(this);
        if (IsLight != wasLight && RigidBody is not null)
        {
            // Into the parking plain, or out of it.
            simulation.World.DynamicTree.Update(this);
        }

        simulation.LightBodies.Chips.Sync(this);
    }

    public void ReadLayer() => Layer = Owner.Object.Layer;

    public abstract void Place(in Placement placement, Vector3 centreOfMass);

    /// <summary>The nearest point of the piece to a local point, which is its own answer when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>The nearest point of the piece to a point of the world, in the world. Any thread may ask.</summary>
    public Vector3 ClosestWorldPoint(Vector3 point) => Carrier.ToWorld(ClosestPoint(Carrier.ToLocal(point)));

    /// <summary>Hands over the piece's outline. One that knows no better gives the box around it.</summary>
    /// <param name="tracer">Takes the outline.</param>
    /// <param name="toWorld">The <see cref="ToWorld"/> of the piece, worked out once for all the pieces of a collider.</param>
    public virtual void Trace(IShapeTracer tracer, in Matrix4x4 toWorld) =>
        tracer.AddBox(new Bounds(LocalBounds.Min, LocalBounds.Max), toWorld);

    public bool Overlaps(Piece other) => Jitter2.Collision.NarrowPhase.Overlap(
        this, other, RigidBody.Orientation, other.RigidBody.Orientation, RigidBody.Position, other.RigidBody.Position);

    /// <summary>How fast the tree takes the piece to move when it gives it room. A chip never moves in the tree.</summary>
    JVector IDynamicTreeProxy.Velocity => IsLight ? JVector.Zero : RigidBody.Velocity;

    /// <summary>What the tree files the piece under: its own box, a looser one that still holds it, or a chip's parking place.</summary>
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox =>
        IsLight ? Parked : isLoose && !Carrier.IsDynamic && Holds(loose, WorldBoundingBox) ? loose : WorldBoundingBox;

    /// <summary>
    /// A chip's place in the parking plain. It follows from the shape's number, so no two chips alive at once share one,
    /// unless a million shapes were made in between, which costs a search and nothing more.
    /// </summary>
    private JBoundingBox Parked
    {
        get
        {
            var place = (int)(ShapeId % (ParkingRow * ParkingRow));
            var corner = new JVector(place % ParkingRow * ParkingSpacing, ParkingDepth, place / ParkingRow * ParkingSpacing);
            return new JBoundingBox(corner, corner + JVector.One);
        }
    }

    /// <summary>
    /// Gives a piece that its transform moves room to move in the tree before it must be filed again. A turning windmill's
    /// sails are hundreds of boxes, filed again every frame without it. The solver pairs such a piece only with what is
    /// dynamic, so a looser box adds a few pairs that it tests and finds apart.
    /// </summary>
    public void Loosen()
    {
        var box = WorldBoundingBox;
        isLoose = !Carrier.IsDynamic;
        loose = new JBoundingBox(box.Min - new JVector(Slack), box.Max + new JVector(Slack));
    }

    /// <summary>The world box around a box of the given half size that is turned by <paramref name="rotation"/>.</summary>
    public static JBoundingBox BoxAround(Vector3 centre, Vector3 half, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new JBoundingBox(centre - reach, centre + reach);
    }

    private static bool Holds(in JBoundingBox outer, in JBoundingBox inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Min.Z <= inner.Min.Z
        && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y && outer.Max.Z >= inner.Max.Z;
}
