using Jitter2.Dynamics;
using Rubbleyard.Engine.Physics.Contacts;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// The solver's body behind a <see cref="Physics.Body"/>, or behind a collider that has none. Its origin is the centre of mass,
/// so it stands <see cref="Centre"/> away from its transform.
/// </summary>
internal sealed partial class Carrier
{
    private readonly Action onMoved;
    private bool isMassStale;
    private int pushedInStep;
    private float pushedSpeed;
    private float pushLimit;

    public Carrier(Simulation simulation, Transform transform, Body? body)
    {
        (Simulation, Transform, Body) = (simulation, transform, body);
        Serial = simulation.NextSerial();
        Rigid = simulation.World.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.MotionType = MotionType.Static;
        Rigid.Friction = 0f;
        Rigid.DeactivationThreshold = (0.3f, 0.12f);
        Rigid.DeactivationTime = TimeSpan.FromSeconds(0.5);
        if (body is not null)
        {
            Rigid.BeginCollide += simulation.Contacts.OnArbiterCreated;
        }

        transform.Moved += onMoved = OnMoved;
        ApplySettings();
        OnMoved();
    }

    public Simulation Simulation { get; }

    public Transform Transform { get; }

    public Body? Body { get; }

    public RigidBody Rigid { get; }

    /// <summary>Orders carriers the same way in every run.</summary>
    public int Serial { get; }

    public List<Collider> Colliders { get; } = new(1);

    public bool IsDynamic { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>
    /// Takes as much of a chip's push as the chips of this step may still give: in all, no more speed than the fastest of
    /// them closed in at. Returns the share of the push that is taken.
    /// </summary>
    public float TakePushes(int step, float closing, float gain)
    {
        if (pushedInStep != step)
        {
            (pushedInStep, pushedSpeed, pushLimit) = (step, 0f, 0f);
        }

        pushLimit = Math.Max(pushLimit, closing);
        var share = gain <= 0f ? 0f : Math.Clamp((pushLimit - pushedSpeed) / gain, 0f, 1f);
        pushedSpeed += gain * share;
        return share;
    }

    /// <summary>Whether the engine moves this body itself, beside the solver, as one of the light bodies.</summary>
    public bool IsLight => Colliders is [{ Pieces: [{ IsLight: true }] }];

    /// <summary>The centre of mass, from the transform along its axes.</summary>
    public Vector3 Centre { get; private set; }

    public Quaternion Rotation => Rigid.Orientation;

    public Vector3 Origin => (Vector3)Rigid.Position - Vector3.Transform(Centre, Rotation);

    /// <summary>How many loose bodies this one is still passing through since it broke off.</summary>
    public int PartingCount { get; set; }

    public Birth? Birth { get; set; }

    /// <summary>Kept for continuous bodies only, which the solver has already slowed when it reports their contacts.</summary>
    public Vector3 VelocityBeforeStep { get; set; }

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - (Vector3)Rigid.Position, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Rotation) + (Vector3)Rigid.Position;

    public Vector3 VelocityAt(Vector3 point) => Rigid.EnableCcd
        ? VelocityBeforeStep
        : (Vector3)Rigid.Velocity + Vector3.Cross(Rigid.AngularVelocity, point - (Vector3)Rigid.Position);

    public void ApplySettings()
    {
        if (Body is null)
        {
            return;
        }

        if (Body.IsDynamic != IsDynamic)
        {
            SetDynamic(Body.IsDynamic);
        }

        // The solver takes the larger friction of a pair, so with none on immovable things the moving body decides.
        Rigid.Friction = IsDynamic ? Body.Friction : 0f;
        Rigid.Restitution = Body.Bounciness;
        Rigid.AffectedByGravity = Body.UsesGravity && Body.Chassis is not { HasWheels: true };
        Rigid.EnableCcd = IsDynamic && Body.Continuous;
        if (Rigid.EnableCcd && !Simulation.Continuous.Contains(this))
        {
            Simulation.Continuous.Add(this);
        }

        Rigid.Damping = (PerStep(Body.Drag), PerStep(Body.AngularDrag));
        Rigid.AllowedMotion = IsDynamic ? MotionAxes.All & ~(MotionAxes)Body.Constraints : MotionAxes.All;
        Rigid.SetActivationState(true);
        Simulation.Changed.Add(this);
        MarkMassChanged();
        ReadBodyIntoPieces();
    }

    /// <summary>Hands the body's settings to the pieces, which the pairing test reads from there.</summary>
    public void ReadBodyIntoPieces()
    {
        foreach (var collider in Colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                piece.ReadBody();
            }
        }
    }

    public void MarkMassChanged()
    {
        if (!isMassStale && IsDynamic)
        {
            isMassStale = true;
            Simulation.Unweighed.Add(this);
        }
    }

    /// <summary>Works out the centre of mass and the inertia from the colliders as they are now.</summary>
    public void Weigh()
    {
        isMassStale = false;
        if (IsRemoved || !IsDynamic)
        {
            return;
        }

        var (centre, inertia) = MassSpread.Of(this);
        if (Vector3.DistanceSquared(centre, Centre) > 1e-8f)
        {
            ShiftCentre(centre);
        }

        Rigid.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.CreateScale(inertia), Body!.Mass);
    }

    public void Remove()
    {
        IsRemoved = true;
        Transform.Moved -= onMoved;
        while (Colliders.Count > 0)
        {
            var collider = Colliders[^1];
            collider.Detach();
            collider.MarkMoved();
        }

        Simulation.World.Remove(Rigid);
    }

    private static float PerStep(float drag) => Math.Clamp(drag * Clock.StepLength, 0f, 1f);

    private void SetDynamic(bool dynamic)
    {
        if (IsDynamic && !isPoseStale)
        {
            ShowPose(1f);
        }

        IsDynamic = dynamic;

        // Passing through Static clears the velocities; what is not dynamic stays static until its transform moves.
        Rigid.MotionType = MotionType.Static;
        if (dynamic)
        {
            Rigid.MotionType = MotionType.Dynamic;
        }

        ForgetMotion();
        foreach (var collider in Colliders)
        {
            collider.MarkMoved();
        }
    }

    private void ShiftCentre(Vector3 centre)
    {
        var origin = Origin;
        Centre = centre;
        Rigid.Data.Position = origin + Vector3.Transform(centre, Rotation);
        Rigid.ClearContactCache();
        foreach (var collider in Colliders)
        {
            collider.PlacePieces();
        }

        Body!.RelinkJoints();
    }
}
