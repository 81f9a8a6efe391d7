using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>Keeps sliding bodies from catching on the inner faces of a surface that is made of many pieces.</summary>
internal sealed class SeamFilter : INarrowPhaseFilter
{
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((Piece)shapeA, (Piece)shapeB);
        var outward = Smooth(a, b, pointA, normal);
        normal = -Smooth(b, a, pointB, -outward);
        return normal.LengthSquared() > 0f;
    }

    /// <summary>Corrects a normal that points out of <paramref name="piece"/>; zero means that there is no contact.</summary>
    private static Vector3 Smooth(Piece piece, Piece other, Vector3 point, Vector3 outward)
    {
        if (piece is BoxPiece box && piece.Owner is GridCollider { IsFilled: { } isFilled })
        {
            return SmoothOnGrid(box, isFilled, other.Carrier, point, outward);
        }

        if (piece is HullPiece triangle && piece.Owner is MeshCollider)
        {
            var face = triangle.FaceNormal;
            var agreement = Vector3.Dot(face, outward);
            return Math.Abs(agreement) > 0.7f ? face * Math.Sign(agreement) : outward;
        }

        return outward;
    }

    /// <summary>Drops each part of the normal that points into a filled neighbour.</summary>
    private static Vector3 SmoothOnGrid(
        BoxPiece box, Func<int, int, int, bool> isFilled, Carrier visitor, Vector3 point, Vector3 outward)
    {
        var (carrier, placement, cells) = (box.Carrier, box.Owner.Placement, box.Cells);
        var toWorld = carrier.Rotation * placement.Rotation;
        var toGrid = Quaternion.Conjugate(toWorld);
        var origin = carrier.ToWorld(placement.Position - carrier.Centre);

        // Leaning toward the visitor keeps a body that is pressed into a corner from asking about the floor under the wall.
        var toVisitor = toGrid * ((Vector3)visitor.Rigid.Position - point) / placement.Scale;
        var lean = Vector3.Clamp(toVisitor, new Vector3(-0.4f), new Vector3(0.4f));
        var (low, high) = (cells.Min + new Vector3(0.5f), cells.Max - new Vector3(0.5f));
        var cell = Vector3.Clamp(Vector3.Round(Vector3.Transform(point - origin, toGrid) / placement.Scale + lean), low, high);
        var normal = Vector3.Transform(outward, toGrid);
        var dropped = false;
        for (var axis = 0; axis < 3; axis++)
        {
            var neighbour = cell;
            neighbour[axis] = normal[axis] * placement.Scale[axis] > 0f ? high[axis] + 1f : low[axis] - 1f;

            // A piece that is falling inside the wall that it broke from must still land on the floor under that wall.
            if (Math.Abs(normal[axis]) > 0.001f && IsFilled(isFilled, neighbour)
                && (visitor.Birth?.Origin != box.Owner || IsCovered(isFilled, low, high, axis, neighbour[axis])))
            {
                (normal[axis], dropped) = (0f, true);
            }
        }

        if (!dropped)
        {
            return outward;
        }

        return normal.LengthSquared() < 0.01f ? Vector3.Zero : Vector3.Transform(Vector3.Normalize(normal), toWorld);
    }

    /// <summary>Whether the cells next to one face of a box are filled, judged at five points along its diagonal.</summary>
    private static bool IsCovered(Func<int, int, int, bool> isFilled, Vector3 low, Vector3 high, int axis, float layer)
    {
        for (var along = 0f; along <= 1f; along += 0.25f)
        {
            var cell = Vector3.Round(Vector3.Lerp(low, high, along));
            cell[axis] = layer;
            if (!IsFilled(isFilled, cell))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsFilled(Func<int, int, int, bool> isFilled, Vector3 cell) =>
        isFilled((int)cell.X, (int)cell.Y, (int)cell.Z);
}
