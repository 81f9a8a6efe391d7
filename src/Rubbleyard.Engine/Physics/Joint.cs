using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Rubbleyard.Engine.Physics;

/// <summary>A tie to a body. It acts while it and its bodies are enabled, and comes back when they do.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Simulation? simulation;
    private bool isQueued;

    /// <summary>The body at the other end, or null for none.</summary>
    public Body? Connected
    {
        get;
        set
        {
            if (field != value)
            {
                field?.Joints?.Remove(this);
                field?.Carrier?.ReadBodyIntoPieces();
                field = value;
                Watch(value);
                OnConnected();
                Relink();
            }
        }
    }

    internal bool IsLinked => simulation is not null && Connected?.Carrier is not null;

    internal void Relink()
    {
        if (simulation is not null && !isQueued)
        {
            isQueued = true;
            simulation.Unlinked.Add(this);
        }
    }

    internal void Sync()
    {
        isQueued = false;
        Unlink();
        if (IsLinked)
        {
            Link(Connected!.Carrier!);
        }
    }

    protected override void OnEnable()
    {
        simulation = Simulation.Current;
        Relink();
    }

    protected override void OnDisable()
    {
        Unlink();
        simulation = null;
    }

    protected override void OnDestroy()
    {
        Connected?.Joints?.Remove(this);
        Connected?.Carrier?.ReadBodyIntoPieces();
    }

    private protected abstract void Link(Carrier connected);

    private protected virtual void OnConnected()
    {
    }

    private protected void Watch(Body? body)
    {
        if (body is not null && !(body.Joints ??= []).Contains(this))
        {
            // A jointed body is no longer one of the light bodies, which the solver's constraints do not reach.
            body.Joints.Add(this);
            body.Carrier?.ReadBodyIntoPieces();
        }
    }

    private protected T Create<T>(RigidBody first, RigidBody second)
        where T : Constraint, new()
    {
        var constraint = first.World.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }

    private void Unlink()
    {
        foreach (var constraint in constraints)
        {
            // Removing a body takes its constraints with it.
            if (constraint.IsValid)
            {
                constraint.Body2.SetActivationState(true);
                simulation!.World.Remove(constraint);
            }
        }

        constraints.Clear();
    }
}
