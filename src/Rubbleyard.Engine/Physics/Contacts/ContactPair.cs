using Jitter2;
using Jitter2.Dynamics;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>Two colliders that touch, however many of their pieces do. The normal and the velocity are as A sees them.</summary>
internal sealed class ContactPair
{
    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public long Key { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>The solver's contacts between their pieces; none when they were found by an overlap test.</summary>
    public List<ArbiterKey> Arbiters { get; } = [];

    public int LastStepSensed { get; set; }

    public bool HasBegun { get; set; }

    public Vector3 Point { get; set; }

    public Vector3 Normal { get; set; }

    public Vector3 RelativeVelocity { get; private set; }

    public float Impulse { get; private set; }

    /// <summary>Whether a chip's light steps found it, which then rests as the solver's contacts do.</summary>
    public bool IsLight { get; private set; }

    /// <summary>What the light steps pushed in this step, which the solver's contacts then add to.</summary>
    private float pressed;

    /// <summary>A collider gets a new serial each time that it is enabled.</summary>
    public bool IsValid => A.Carrier is not null && B.Carrier is not null && Key == PairKey.Of(A.Serial, B.Serial);

    public bool IsAtRest => !A.Carrier!.Rigid.IsActive && !B.Carrier!.Rigid.IsActive;

    public void Reset(Collider a, Collider b, long key)
    {
        (A, B, Key, IsTrigger) = (a, b, key, a.IsTrigger || b.IsTrigger);
        (HasBegun, LastStepSensed, Impulse, IsLight, pressed) = (false, 0, 0f, false, 0f);
        Arbiters.Clear();
    }

    public void Press(float impulse) => (IsLight, pressed) = (true, pressed + impulse);

    /// <summary>Takes the first geometry of a touch that no solver contact describes.</summary>
    public void Touch(Vector3 point, Vector3 normal, Vector3 relativeVelocity) =>
        (Point, Normal, RelativeVelocity) = (point, normal, relativeVelocity);

    /// <summary>Takes the velocity of B as A sees it. A trigger's listeners hear of nothing but the other collider.</summary>
    public void MeasureVelocity()
    {
        if (!IsTrigger)
        {
            RelativeVelocity = B.Carrier!.VelocityAt(Point) - A.Carrier!.VelocityAt(Point);
        }
    }

    /// <summary>Drops the solver's contacts that have ended, sums the rest and takes the point of the hardest.</summary>
    public void ReadSolver(World world)
    {
        var hardest = -1f;
        (Impulse, pressed) = (pressed, 0f);
        for (var i = Arbiters.Count - 1; i >= 0; i--)
        {
            if (!world.GetArbiter(Arbiters[i].Key1, Arbiters[i].Key2, out var arbiter))
            {
                Arbiters.RemoveAt(i);
                continue;
            }

            ref var data = ref arbiter.Handle.Data;
            var used = data.UsageMask | (data.UsageMask >> 4);
            Read(arbiter, data.Contact0, used & 1, ref hardest);
            Read(arbiter, data.Contact1, used & 2, ref hardest);
            Read(arbiter, data.Contact2, used & 4, ref hardest);
            Read(arbiter, data.Contact3, used & 8, ref hardest);
        }
    }

    public void TakeGeometry(Arbiter arbiter, in ContactData.Contact contact)
    {
        // The slower side has hardly moved since the contact was made, so its point is still true.
        var firstIsSlower = arbiter.Body1.Velocity.LengthSquared() <= arbiter.Body2.Velocity.LengthSquared();
        Point = firstIsSlower && !arbiter.Body1.EnableCcd || arbiter.Body2.EnableCcd
            ? arbiter.Body1.Position + contact.RelativePosition1
            : arbiter.Body2.Position + contact.RelativePosition2;
        Normal = arbiter.Body1.Tag == A.Carrier ? -contact.Normal : contact.Normal;
    }

    public void Raise(ContactStage stage)
    {
        var (bodyA, bodyB) = (A.Carrier!.Body, B.Carrier!.Body);
        var seenByA = new Contact(A, B, Point, Normal, RelativeVelocity, Impulse);
        var seenByB = new Contact(B, A, Point, -Normal, -RelativeVelocity, Impulse);
        Tell(A, stage, seenByA);
        Tell(bodyA, stage, seenByA);
        Tell(B, stage, seenByB);
        Tell(bodyB, stage, seenByB);
    }

    /// <summary>
    /// Whether either side waits for this stage. Thousands of chips lie against buildings that only hear when a contact
    /// begins, and measuring each of their contacts in every step cost more than the rest of the bookkeeping.
    /// </summary>
    public bool IsHeard(ContactStage stage) =>
        Hears(A, stage) || Hears(A.Carrier!.Body, stage) || Hears(B, stage) || Hears(B.Carrier!.Body, stage);

    private bool Hears(Tangible? listener, ContactStage stage) => listener is not null && listener.Hears(stage, IsTrigger);

    /// <summary>
    /// Both sides hear of a contact even when the first one's answer is to switch itself off. Most of a blast's chips have
    /// nobody listening, which is asked first as it is cheapest.
    /// </summary>
    private void Tell(Tangible? listener, ContactStage stage, in Contact contact)
    {
        if (Hears(listener, stage) && listener.IsAlive() && contact.Other.IsAlive())
        {
            listener.Raise(stage, IsTrigger, contact);
        }
    }

    private void Read(Arbiter arbiter, in ContactData.Contact contact, uint isUsed, ref float hardest)
    {
        if (isUsed == 0)
        {
            return;
        }

        Impulse += contact.Impulse;
        if (contact.Impulse > hardest)
        {
            hardest = contact.Impulse;
            TakeGeometry(arbiter, contact);
        }
    }
}
