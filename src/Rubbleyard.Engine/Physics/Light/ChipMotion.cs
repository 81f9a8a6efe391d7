using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>A chip's motion while its contacts are solved, written back to the solver's body at the end.</summary>
internal ref struct ChipMotion
{
    private const int Iterations = 4;
    private const float BounceSpeed = 1f;

    private readonly ref RigidBodyData data;
    private readonly Vector3 inverseMass;
    private readonly JSymmetricMatrix inverseInertia;
    private readonly Vector3 centre;
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>
    /// Takes up the motion that the coming step gives the chip before the solver moves it: the velocity with this step's
    /// gravity, which the solver is then told not to add.
    /// </summary>
    public ChipMotion(RigidBody rigid, bool falls)
    {
        data = ref rigid.Data;
        (inverseMass, inverseInertia) = ((Vector3)data.InverseMassVector, data.InverseInertiaWorld);
        var fall = falls ? Simulation.Gravity * Clock.StepLength * inverseMass.Y / Math.Max(inverseMass.Y, 1e-9f) : Vector3.Zero;
        (centre, velocity, spin) = ((Vector3)data.Position, (Vector3)data.Velocity + fall, (Vector3)data.AngularVelocity);
        rigid.AffectedByGravity = false;
    }

    /// <summary>Sequential impulses against pieces that the chip is far too light to move.</summary>
    public void Solve(Span<ChipContact> contacts, float friction, float bounciness)
    {
        foreach (ref var contact in contacts)
        {
            contact.Approach = contact.OtherVelocity - VelocityAt(contact.Point);
            var closing = Vector3.Dot(contact.Approach, contact.Normal);
            contact.Target = closing > BounceSpeed ? closing * Math.Max(bounciness, contact.Other.RigidBody.Restitution) : 0f;
        }

        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            foreach (ref var contact in contacts)
            {
                Press(ref contact);
                Rub(ref contact, Math.Max(friction, contact.Other.RigidBody.Friction));
            }
        }

        data.Velocity = velocity;
        data.AngularVelocity = spin;
    }

    /// <summary>Moves the chip out of what it has sunk into, leaving it a little way in so that it rests.</summary>
    public readonly void Separate(Span<ChipContact> contacts, float slop, float stiffness)
    {
        var shift = Vector3.Zero;
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (ref var contact in contacts)
            {
                var left = contact.Depth - Vector3.Dot(shift, contact.Normal) - slop;
                if (left > 0f)
                {
                    shift += contact.Normal * (left * stiffness);
                }
            }
        }

        data.Position = centre + shift;
    }

    private readonly Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(spin, point - centre);

    private void Press(ref ChipContact contact)
    {
        var arm = contact.Point - centre;
        var speed = Vector3.Dot(VelocityAt(contact.Point) - contact.OtherVelocity, contact.Normal);
        var resistance = Resistance(arm, contact.Normal) + contact.OtherGive;
        var total = Math.Max(contact.NormalImpulse + (contact.Target - speed) / resistance, 0f);
        Apply(contact.Normal * (total - contact.NormalImpulse), arm);
        contact.NormalImpulse = total;
    }

    private void Rub(ref ChipContact contact, float friction)
    {
        var arm = contact.Point - centre;
        var relative = VelocityAt(contact.Point) - contact.OtherVelocity;
        var sliding = relative - contact.Normal * Vector3.Dot(relative, contact.Normal);
        var speed = sliding.Length();
        if (speed < 1e-6f)
        {
            return;
        }

        var along = sliding / speed;
        var total = contact.FrictionImpulse - along * (speed / (Resistance(arm, along) + contact.OtherGive));
        var most = friction * contact.NormalImpulse;
        if (total.LengthSquared() > most * most)
        {
            total *= most / total.Length();
        }

        Apply(total - contact.FrictionImpulse, arm);
        contact.FrictionImpulse = total;
    }

    /// <summary>The inverse of the mass that an impulse along <paramref name="direction"/> at the arm meets.</summary>
    private readonly float Resistance(Vector3 arm, Vector3 direction)
    {
        var turn = Vector3.Cross(Turned(Vector3.Cross(arm, direction)), arm);
        return Vector3.Dot(direction * inverseMass, direction) + Vector3.Dot(direction, turn) + 1e-9f;
    }

    private void Apply(Vector3 impulse, Vector3 arm)
    {
        velocity += impulse * inverseMass;
        spin += Turned(Vector3.Cross(arm, impulse));
    }

    private readonly Vector3 Turned(Vector3 torque) => (Vector3)JVector.Transform((JVector)torque, inverseInertia);
}
