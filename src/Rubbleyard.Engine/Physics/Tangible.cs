using Rubbleyard.Engine.Physics.Contacts;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// What bodies and colliders share: contact and trigger events, and pairs that ignore each other. A body hears the events of
/// all its colliders. Events are raised on the main thread after each step, and cost nothing where nobody listens.
/// </summary>
public abstract class Tangible : Component
{
    private HashSet<Tangible>? ignored;

    public event Action<Contact>? ContactBegan;

    /// <summary>Raised in every further step of a contact, unless both sides are at rest.</summary>
    public event Action<Contact>? ContactStayed;

    /// <summary>Not raised when the contact ends because a collider was disabled or destroyed.</summary>
    public event Action<Contact>? ContactEnded;

    /// <summary>Raised on both sides when one of two overlapping colliders is a trigger; the argument is the other one.</summary>
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerStayed;

    public event Action<Collider>? TriggerExited;

    internal bool HearsContacts => ContactBegan is not null || ContactStayed is not null || ContactEnded is not null;

    internal bool HearsTriggers => TriggerEntered is not null || TriggerStayed is not null || TriggerExited is not null;

    /// <summary>Lets this and <paramref name="other"/> pass through each other without events, or collide again.</summary>
    public void Ignore(Tangible other, bool ignore = true)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored?.Remove(other);
            other.ignored?.Remove(this);
        }
    }

    internal bool Ignores(Collider other) =>
        ignored is not null && (ignored.Contains(other) || (other.Carrier?.Body is { } body && ignored.Contains(body)));

    /// <summary>Whether anybody waits here for this stage of a contact, or of an overlap with a trigger.</summary>
    internal bool Hears(ContactStage stage, bool isTrigger) => isTrigger
        ? Pick(stage, TriggerEntered, TriggerStayed, TriggerExited) is not null
        : Pick(stage, ContactBegan, ContactStayed, ContactEnded) is not null;

    internal void Raise(ContactStage stage, bool isTrigger, in Contact contact)
    {
        try
        {
            if (isTrigger)
            {
                Pick(stage, TriggerEntered, TriggerStayed, TriggerExited)?.Invoke(contact.Other);
            }
            else
            {
                Pick(stage, ContactBegan, ContactStayed, ContactEnded)?.Invoke(contact);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"A contact listener failed in {this}", exception);
        }
    }

    protected override void OnDestroy()
    {
        if (ignored is null)
        {
            return;
        }

        foreach (var other in ignored)
        {
            other.ignored?.Remove(this);
        }
    }

    private static T Pick<T>(ContactStage stage, T began, T stayed, T ended) =>
        stage == ContactStage.Began ? began : stage == ContactStage.Stayed ? stayed : ended;
}
