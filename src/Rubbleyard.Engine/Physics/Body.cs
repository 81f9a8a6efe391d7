using Rubbleyard.Engine.Physics.Wheels;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// A rigid body made of the colliders at and below its object. The simulation moves its transform; moving the transform moves
/// the body. Units are metres, kilograms, seconds and, for spin, radians.
/// </summary>
public sealed partial class Body : Tangible
{
    public float Mass
    {
        get;
        set => Change(ref field, Finite.Check(value, this) ? Math.Max(value, 1e-4f) : field);
    } = 1f;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    public float Bounciness { get; set => Change(ref field, value); }

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body follows its transform and pushes other bodies, but nothing pushes it.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public Freeze Constraints { get; set => Change(ref field, value); }

    /// <summary>Keeps a fast body from passing through thin things, at many times the cost.</summary>
    public bool Continuous { get; set => Change(ref field, value); }

    /// <summary>Whether the transform glides between steps; it then trails the simulation by up to one step.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Measured along the object's axes and unscaled. Null takes the middle of the colliders.</summary>
    public Vector3? CenterOfMass { get; set => Reweigh(ref field, value); }

    /// <summary>Multiplies the resistance to turning. Chains of light bodies settle far sooner with about 4.</summary>
    public float InertiaScale { get; set => Reweigh(ref field, value); } = 1f;

    /// <summary>Whether, while kinematic and moving, the body looks for contacts with static and kinematic colliders.</summary>
    public bool FeelsImmovables { get; set; } = true;

    /// <summary>
    /// Bodies that share a group, such as the limbs of one ragdoll, pass through each other. Two that overlap when one leaves the
    /// group go on doing so until it moves.
    /// </summary>
    public object? Group
    {
        get;
        set
        {
            field = value;
            Carrier?.ReadBodyIntoPieces();
        }
    }

    /// <summary>
    /// For a body that is led along by its velocity, such as a standing character's limb: it passes through the scenery and
    /// whatever lies still, is struck only by loose bodies on the move, and stops a <see cref="CharacterMover"/>.
    /// </summary>
    public bool IsGuided { get; set; }

    /// <summary>Loose bodies lighter than this pass through it, and so never keep it awake.</summary>
    public float LightestContact
    {
        get;
        set
        {
            field = value;
            Carrier?.ReadBodyIntoPieces();
        }
    }

    /// <summary>Whether a <see cref="SpringJoint"/> is pulling this body.</summary>
    public bool IsHeld => Joints?.Exists(static joint => joint is SpringJoint { IsLinked: true }) ?? false;

    /// <summary>Whether a spring joint holds it by a point that is further than some metres from where the spring pulls.</summary>
    public bool IsPulledFurtherThan(float metres)
    {
        if (Joints is not { } joints)
        {
            return false;
        }

        foreach (var joint in joints)
        {
            if (joint is SpringJoint { IsLinked: true } spring && spring.Stretch > metres)
            {
                return true;
            }
        }

        return false;
    }

    internal Carrier? Carrier { get; private set; }

    /// <summary>The joints at either end of which this body is.</summary>
    internal List<Joint>? Joints { get; set; }

    internal Chassis? Chassis { get; set; }

    internal bool IsDynamic => !IsKinematic && Constraints != Freeze.All;

    /// <summary>
    /// For a piece that breaks off in place: it passes through <paramref name="origin"/>, and through the loose bodies that it
    /// overlaps now, until it is clear of each, where it would otherwise be shot out of them.
    /// </summary>
    public void IgnoreOverlapsUntilParted(Collider? origin = null)
    {
        pendingOrigin = origin;
        partsOnWaking = Carrier is null;
        if (Carrier is not null)
        {
            Carrier.Simulation.Partings.Add(Carrier, origin);
            pendingOrigin = null;
        }
    }

    protected override void OnEnable()
    {
        Carrier = new Carrier(Simulation.Current, Transform, this);
        RebindColliders(Transform);
        RelinkJoints();
        HandOverPendingMotion();
    }

    protected override void OnDisable()
    {
        Carrier?.Remove();
        Carrier = null;
        RelinkJoints();
    }

    internal void RelinkJoints() => Joints?.ForEach(static joint => joint.Relink());

    private static void RebindColliders(Transform transform)
    {
        foreach (var component in transform.Object.Components)
        {
            (component as Collider)?.NoteNewBody();
        }

        foreach (var child in transform.Children)
        {
            RebindColliders(child);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Carrier?.ApplySettings();
        }
    }

    private void Reweigh<T>(ref T setting, T value)
    {
        setting = value;
        Carrier?.MarkMassChanged();
    }
}
