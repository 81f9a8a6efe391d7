using Jitter2.Collision;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>Decides which pieces collide. The solver calls it from several threads.</summary>
internal sealed class PairFilter(Partings partings) : IBroadPhaseFilter
{
    /// <summary>
    /// What holds for as long as two pieces exist; the tree then never pairs them. A crowd wades through chips, and the solver
    /// walks every pair in every step, so a body that is too light for the other is settled here too.
    /// </summary>
    public static bool MayEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        first is Piece { IsSolid: true, IsLight: false } a && second is Piece { IsSolid: true, IsLight: false } b
        && MayMeet(a, b);

    /// <summary>What <see cref="MayEverCollide"/> asks of two solid pieces, apart from who steps them.</summary>
    public static bool MayMeet(Piece a, Piece b) =>
        a.Carrier != b.Carrier && (a.Group is null || a.Group != b.Group)
        && a.StrikingMass >= b.LightestContact && b.StrikingMass >= a.LightestContact;

    /// <summary>The rules that contacts, triggers and characters share: layers, groups and ignored pairs.</summary>
    public static bool Meet(Collider a, Collider b) =>
        Layers.Collide(a.Object.Layer, b.Object.Layer) && MeetApartFromLayers(a, b);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // The pieces' own copy of the layer saves a trip through the object for every pair in every step.
        var (a, b) = ((Piece)proxyA, (Piece)proxyB);
        return !a.IsLight && !b.IsLight && Allows(a, b);
    }

    /// <summary>The rules of <see cref="Filter"/> for a pair that is known to be apt: one that the light steps found.</summary>
    public bool Allows(Piece a, Piece b) =>
        (a.Carrier.IsDynamic || b.Carrier.IsDynamic) && CanStrike(a.Carrier, b.Carrier) && CanStrike(b.Carrier, a.Carrier)
        && partings.Collide(a, b) && Layers.Collide(a.Layer, b.Layer) && MeetApartFromLayers(a.Owner, b.Owner);

    private static bool MeetApartFromLayers(Collider a, Collider b)
    {
        var (bodyA, bodyB) = (a.Carrier!.Body, b.Carrier!.Body);
        return (bodyA?.Group is null || bodyA.Group != bodyB?.Group)
            && !a.Ignores(b) && bodyA?.Ignores(b) != true
            && !Carries(a, b) && !Carries(b, a);
    }

    private static bool CanStrike(Carrier striker, Carrier struck) => struck.Body switch
    {
        null => true,
        { } body when !striker.IsDynamic => !body.IsGuided,
        { } body => !body.IsGuided || (!striker.Body!.IsGuided && striker.Rigid.Data.Velocity.LengthSquared() > 1f),
    };

    /// <summary>A character's capsule surrounds its own limbs and what it holds.</summary>
    private static bool Carries(Collider character, Collider other) =>
        character is CharacterMover && other.Transform.IsWithin(character.Transform);
}
