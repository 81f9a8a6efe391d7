namespace Rubbleyard.Engine.Physics.Light;

/// <summary>A box in the world, for the quick tests of a chip against the boxes that buildings and the ground are made of.</summary>
internal readonly struct OrientedBox(Vector3 centre, Quaternion turn, Vector3 half)
{
    private readonly Quaternion back = Quaternion.Conjugate(turn);

    /// <summary>The squared distance from the centre to a corner: nothing further away can be inside.</summary>
    private readonly float reachSquared = half.LengthSquared();

    /// <summary>One of the eight corners, numbered by the signs of its axes.</summary>
    public Vector3 Corner(int index) => centre + Vector3.Transform(
        new Vector3((index & 1) == 0 ? -half.X : half.X, (index & 2) == 0 ? -half.Y : half.Y, (index & 4) == 0 ? -half.Z : half.Z),
        turn);

    /// <summary>
    /// Whether the point is inside; if so, how far it is from the nearest face and that face's outward normal, the way out.
    /// </summary>
    public bool Holds(Vector3 point, out Vector3 normal, out float depth)
    {
        (normal, depth) = (Vector3.Zero, 0f);
        if (Vector3.DistanceSquared(point, centre) >= reachSquared)
        {
            return false;
        }

        var local = Vector3.Transform(point - centre, back);
        var room = half - Vector3.Abs(local);
        if (room.X <= 0f || room.Y <= 0f || room.Z <= 0f)
        {
            return false;
        }

        var axis = room.X < room.Y ? (room.X < room.Z ? 0 : 2) : (room.Y < room.Z ? 1 : 2);
        var face = Vector3.Zero;
        face[axis] = local[axis] < 0f ? -1f : 1f;
        (normal, depth) = (Vector3.Transform(face, turn), room[axis]);
        return true;
    }
}
