using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics;

/// <summary>One move of a <see cref="CharacterMover"/>: sweeps up, along and down, keeping a thin gap to every surface.</summary>
internal struct CapsuleWalk(CharacterMover mover, Vector3 centre, float radius, float halfLength)
{
    private const float Skin = 0.02f;

    /// <summary>
    /// At flatter angles of approach the gap is allowed to shrink, or the sweep would have to look too far ahead.
    /// </summary>
    private const float FlattestApproach = 0.2f;
    private const float LongestBackOut = 0.25f;

    private readonly Search search = Simulation.Current.Search.Against(mover, mover.ShovesBelowMass);
    private readonly float leastUp = MathF.Cos(float.DegreesToRadians(mover.SlopeLimit)) - 0.005f;

    public Vector3 Centre { get; private set; } = centre;

    private readonly float Feet => Centre.Y - halfLength - radius;

    /// <summary>Leaves whatever the capsule was put into, or has moved into it.</summary>
    public void BackOut()
    {
        var capsule = SupportPrimitives.CreateCapsule(radius + Skin / 2f, halfLength);
        var reach = new Vector3(radius + Skin, radius + halfLength + Skin, radius + Skin);
        foreach (var piece in search.Accepted(new JBoundingBox(Centre - reach, Centre + reach)))
        {
            var rigid = piece.RigidBody;
            if (NarrowPhase.MprEpa(
                piece, capsule, rigid.Orientation, JQuaternion.Identity, rigid.Position, Centre,
                out _, out _, out var normal, out var depth))
            {
                // A heavy body that lies on the character must not press it through the floor.
                var push = (Vector3)normal * Math.Clamp(depth, 0f, LongestBackOut);
                Centre += piece.Carrier.IsDynamic ? push with { Y = Math.Max(push.Y, 0f) } : push;
            }
        }
    }

    /// <summary>Returns whether the capsule stands on something afterwards.</summary>
    public bool Move(Vector3 motion, bool wasGrounded)
    {
        if (motion.Y > 0f)
        {
            Slide(Vector3.UnitY * motion.Y);
        }

        Walk(motion with { Y = 0f }, wasGrounded);
        if (motion.Y > 0f)
        {
            return false;
        }

        // Whoever was on the ground stays on it down stairs and slopes.
        return (wasGrounded && Settle(mover.StepHeight - motion.Y, Feet)) || Fall(-motion.Y);
    }

    private void Walk(Vector3 stride, bool mayStep)
    {
        var (start, feet) = (Centre, Feet);
        if (!Slide(stride) || !mayStep)
        {
            return;
        }

        var plain = Centre;
        Centre = start;
        Advance(Vector3.UnitY, mover.StepHeight, out _);
        var raised = Centre.Y - start.Y;
        Slide(stride);
        var gained = Vector3.Dot(Centre - plain, stride) > 1e-6f;
        if (!gained || !Settle(raised + Skin, feet))
        {
            Centre = plain;
        }
    }

    /// <summary>Returns whether something too steep to walk on was in the way.</summary>
    private bool Slide(Vector3 motion)
    {
        var (wish, blocked) = (motion, false);
        for (var turn = 0; turn < 4 && motion.Length() is var length && length > 1e-5f; turn++)
        {
            var before = Centre;
            if (!Advance(motion / length, length, out var hit))
            {
                break;
            }

            var normal = hit.Normal;
            if (normal.Y < leastUp)
            {
                blocked = true;
                normal = wish.Y == 0f ? JVector.NormalizeSafe(normal with { Y = 0f }) : normal;
            }

            motion -= Centre - before;
            motion -= normal * Vector3.Dot(motion, normal);
            if (Vector3.Dot(motion, wish) <= 0f)
            {
                break;
            }
        }

        return blocked;
    }

    private bool Fall(float drop)
    {
        var motion = Vector3.UnitY * -Math.Max(drop, 1e-3f);
        for (var turn = 0; turn < 3 && motion.Length() is var length && length > 1e-5f; turn++)
        {
            var before = Centre;
            if (!Advance(motion / length, length, out var hit))
            {
                Centre = drop > 0f ? Centre : before;
                return false;
            }

            // Wedged between two steep faces is standing too, or there would be no jumping out.
            if (IsFooting(hit, Feet) || (turn == 2 && hit.Normal.Y > 0f))
            {
                return true;
            }

            motion -= Centre - before;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }

        return false;
    }

    /// <summary>Goes down onto a footing within reach, or stays where it is.</summary>
    private bool Settle(float reach, float feet)
    {
        var before = Centre;
        if (Advance(-Vector3.UnitY, reach, out var hit) && IsFooting(hit, feet))
        {
            return true;
        }

        Centre = before;
        return false;
    }

    private readonly bool IsFooting(in Hit hit, float feet)
    {
        if (hit.Point.Y - feet > mover.StepHeight + Skin || hit.Normal.Y <= 0f)
        {
            return false;
        }

        // On the edge of a step the round end meets it at a steep angle; what counts is the surface behind the edge.
        var inward = (Vector3)JVector.NormalizeSafe(-hit.Normal with { Y = 0f });
        var probe = new Ray(hit.Point + inward * 0.02f + Vector3.UnitY * 0.1f, -Vector3.UnitY);
        return hit.Normal.Y >= leastUp || (search.Cast(probe, 0.15f, out var top) && top.Normal.Y >= leastUp);
    }

    private bool Advance(Vector3 direction, float distance, out Hit hit)
    {
        var free = distance;
        if (search.Sweep(new Ray(Centre, direction), radius, halfLength, distance + Skin / FlattestApproach, out hit)
            && -Vector3.Dot(direction, hit.Normal) is var approach && approach > 1e-3f)
        {
            free = Math.Clamp(hit.Distance - Skin / Math.Max(approach, FlattestApproach), 0f, distance);
        }

        Centre += direction * free;
        return free < distance;
    }
}
