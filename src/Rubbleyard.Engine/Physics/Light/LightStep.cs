using Jitter2.Collision;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Contacts;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// Moves chips out of whatever they have sunk into since the solver carried them, and takes from their velocities what
/// pushes into it, with friction and bounce. Each chip reads the world and writes only itself and its own touches, so any
/// thread may move any chip, and every run gives the same result.
/// </summary>
internal readonly struct LightStep(Simulation simulation, Touch[] touches)
{
    public const int TouchesPerChip = 2;

    private const int MostContacts = 16;

    /// <summary>How deep a chip may rest in what holds it; pushing it out all the way would make it shiver.</summary>
    private const float Slop = 0.004f;

    private const float Stiffness = 0.8f;

    private const float Reach = 0.02f;

    [ThreadStatic]
    private static ChipContact[]? scratch;

    public void Move(List<Carrier> chips, int first, int end)
    {
        var contacts = scratch ??= new ChipContact[MostContacts];
        for (var i = first; i < end; i++)
        {
            Move(chips[i], i, contacts);
        }
    }

    private void Move(Carrier chip, int index, ChipContact[] contacts)
    {
        var piece = (BoxPiece)chip.Colliders[0].Pieces[0];
        var count = Gather(piece, contacts);
        var falls = chip.Body!.UsesGravity;
        chip.Rigid.AffectedByGravity = falls;
        if (count > 0)
        {
            var body = new ChipMotion(chip.Rigid, falls);
            body.Solve(contacts.AsSpan(0, count), chip.Rigid.Friction, chip.Rigid.Restitution);
            body.Separate(contacts.AsSpan(0, count), Slop, Stiffness);
            Report(piece, index, contacts.AsSpan(0, count));
        }

        Array.Clear(contacts, 0, count);
    }

    /// <summary>Finds where the chip is inside other pieces, walking the footholds without changing their tree.</summary>
    private int Gather(BoxPiece piece, ChipContact[] contacts)
    {
        var tree = simulation.LightBodies.Footholds.Tree;
        if (tree.Root == DynamicTree.NullNode)
        {
            return 0;
        }

        var (centre, turn) = piece.InWorld();
        var chip = new OrientedBox(centre, turn, piece.Half);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < 8; corner++)
        {
            corners[corner] = chip.Corner(corner);
        }

        var around = Piece.BoxAround(centre, piece.Half + new Vector3(Reach), turn);
        var meeting = new Meeting(this, piece, chip, corners, contacts);
        TreeWalk.Leaves(tree, around, ref meeting);
        return meeting.Count;
    }

    private bool Accepts(Piece chip, Piece other) =>
        other is { IsSolid: true, IsLight: false } && PairFilter.MayMeet(chip, other) && simulation.Pairs.Allows(chip, other);

    private static int Collide(
        BoxPiece piece, in OrientedBox chip, ReadOnlySpan<Vector3> corners, Piece other, ChipContact[] contacts, int count)
    {
        if (other is BoxPiece box)
        {
            var (centre, turn) = box.InWorld();
            var struck = new OrientedBox(centre, turn, box.Half);
            var inside = 0;
            foreach (var corner in corners)
            {
                if (struck.Holds(corner, out var normal, out var depth))
                {
                    count = Add(contacts, count, other, corner, normal, depth);
                    inside++;
                }
            }

            // Where a small box or an edge pokes into the chip's face, too few of the chip's corners are inside it.
            for (var corner = 0; inside < 3 && corner < 8; corner++)
            {
                var point = struck.Corner(corner);
                if (chip.Holds(point, out var normal, out var depth))
                {
                    count = Add(contacts, count, other, point, -normal, depth);
                }
            }

            return count;
        }

        var (a, b) = (piece.RigidBody.Data, other.RigidBody.Data);
        if (NarrowPhase.MprEpa(
                piece, other, a.Orientation, b.Orientation, a.Position, b.Position,
                out var onChip, out var onOther, out var into, out var penetration))
        {
            count = Add(contacts, count, other, ((Vector3)onChip + (Vector3)onOther) / 2, -(Vector3)into, penetration);
        }

        return count;
    }

    /// <summary>Keeps the deepest points when there are more than the chip has room for.</summary>
    private static int Add(ChipContact[] contacts, int count, Piece other, Vector3 point, Vector3 normal, float depth)
    {
        var slot = count;
        if (count == MostContacts)
        {
            slot = 0;
            for (var i = 1; i < count; i++)
            {
                slot = contacts[i].Depth < contacts[slot].Depth ? i : slot;
            }

            if (contacts[slot].Depth >= depth)
            {
                return count;
            }
        }

        contacts[slot] = new ChipContact
        {
            Other = other,
            Point = point,
            Normal = normal,
            Depth = depth,
            OtherVelocity = other.Carrier.VelocityAt(point),
            OtherGive = GiveOf(other.Carrier, point, normal),
        };
        return Math.Max(count, slot + 1);
    }

    /// <summary>
    /// A body that moves gives way as the chip strikes it, and takes the chip's push back afterwards. Without its share the
    /// chip would stop as on a wall and hand its whole momentum over, and a hail of chips would fling a grenade away.
    /// </summary>
    private static float GiveOf(Carrier struck, Vector3 point, Vector3 normal)
    {
        if (!struck.IsDynamic)
        {
            return 0f;
        }

        ref var data = ref struck.Rigid.Data;
        var arm = point - (Vector3)data.Position;
        var turn = (Vector3)JVector.Transform((JVector)Vector3.Cross(arm, normal), data.InverseInertiaWorld);
        return Vector3.Dot(normal * (Vector3)data.InverseMassVector, normal) + Vector3.Dot(normal, Vector3.Cross(turn, arm));
    }

    /// <summary>Keeps, for each chip, what it did to the two pieces it struck hardest that need to hear of it.</summary>
    private void Report(Piece piece, int index, Span<ChipContact> contacts)
    {
        var own = touches.AsSpan(index * TouchesPerChip, TouchesPerChip);
        var chipListens = piece.Owner.WantsContacts;
        foreach (ref var contact in contacts)
        {
            var other = contact.Other;
            if (!chipListens && !other.Carrier.IsDynamic && !other.Owner.WantsContacts)
            {
                continue;
            }

            var slot = own[0].Other is null || own[0].Other == other ? 0 : own[1].Other is null || own[1].Other == other ? 1 : -1;
            if (slot < 0)
            {
                slot = own[0].Impulse < own[1].Impulse ? 0 : 1;
                if (own[slot].Impulse >= contact.NormalImpulse)
                {
                    continue;
                }

                own[slot] = default;
            }

            ref var touch = ref own[slot];
            if (touch.Other is null || contact.NormalImpulse > touch.Impulse)
            {
                (touch.Point, touch.Normal, touch.RelativeVelocity) = (contact.Point, contact.Normal, contact.Approach);
            }

            touch.Other = other;
            touch.Impulse += contact.NormalImpulse;
        }
    }

    /// <summary>Collides the chip with each foothold that the walk finds about it.</summary>
    private ref struct Meeting(
        LightStep step, BoxPiece piece, OrientedBox chip, ReadOnlySpan<Vector3> corners, ChipContact[] contacts) : ILeafVisit
    {
        private readonly ReadOnlySpan<Vector3> corners = corners;

        public int Count { get; private set; }

        public bool Visit(IDynamicTreeProxy proxy)
        {
            if (proxy is Foothold { Piece: var other } && step.Accepts(piece, other))
            {
                Count = Collide(piece, chip, corners, other, contacts, Count);
            }

            return true;
        }
    }
}
