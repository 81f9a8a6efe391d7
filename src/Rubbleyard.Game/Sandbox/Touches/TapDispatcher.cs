/*
 * Offers a tap to the targets around the tapped point and reports whether one took it, so that the
 * caller can spawn when none did. Answer walks the swept hits, Find picks a component of the
 * wanted kind, and Offer taps it and announces the touch. A titan that was tapped does not end the
 * walk, but still makes the answer true.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Sandbox.Touches;

/// <summary>Finds what a tap meant. A sphere swept out of the tapped surface forgives a finger that just missed.</summary>
internal sealed class TapDispatcher
{
    private const float SweepRadius = 0.1f;

    private readonly List<Hit> swept = [];
    private readonly List<ITapTarget> candidates = [];

    /// <summary>Tells whether anything took the tap.</summary>
    public bool Answer(Hit tapped, float distance, LayerSet mask)
    {
        Probe.SphereAll(new Ray(tapped.Point, tapped.Normal), SweepRadius, distance, swept, mask);
        SceneObject direct = tapped.Collider.Object;
        // Successive hits on the colliders of one titan tap it once.
        ITapTarget? takenTitan = null;
        foreach (Hit hit in swept)
        {
            SceneObject near = hit.Collider.Object;
            if (Offer(Find(near, TapKind.RagdollBone) ?? Find(near, TapKind.Interaction)))
            {
                return true;
            }

            if (Find(near, TapKind.Titan) is { } titan && titan != takenTitan)
            {
                if (!titan.CanBeTapped)
                {
                    // A titan that cannot be tapped still takes the tap, which keeps the caller
                    // from spawning.
                    return true;
                }

                Offer(takenTitan = titan);
            }

            // The stand is sought on the tapped object itself, so one that is merely near the
            // sweep does not answer.
            if (Offer(Find(direct, TapKind.Pickup)) || (near.Parent is not null && OfferToParent(direct)))
            {
                return true;
            }
        }

        return takenTitan is not null;
    }

    private static bool Offer(ITapTarget? target)
    {
        if (target is not { CanBeTapped: true })
        {
            // Null means that nothing was found and the search goes on; a target that cannot be
            // tapped counts as an answer.
            return target is not null;
        }

        // For a bone the listeners hear of the touch before the tap acts, for an interaction or a
        // titan after it; a pickup announces nothing.
        if (target.Kind == TapKind.RagdollBone)
        {
            Announce();
        }

        target.OnTapped();
        if (target.Kind is TapKind.Interaction or TapKind.Titan)
        {
            Announce();
        }

        return true;
    }

    private static void Announce() => EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.OBJECT_TOUCH, new EventData());

    private bool OfferToParent(SceneObject direct)
    {
        try
        {
            return direct.Parent is { } parent && Offer(Find(parent, TapKind.Interaction));
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message, failure);
            // A failure counts as no answer, so the search moves on to the next hit.
            return false;
        }
    }

    private ITapTarget? Find(SceneObject owner, TapKind kind)
    {
        candidates.Clear();
        owner.Collect(candidates);
        return candidates.Find(candidate => candidate.Kind == kind);
    }
}
