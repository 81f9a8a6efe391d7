using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Voxels;

/// <summary>The physical side of a model child: its collider, and its rigid body once it has one.</summary>
internal sealed class ModelSolid
{
    private const float ShoveDelay = 0.1f;

    /// <summary>The speed, in m/s, that a falling model must lose in one step to have crashed down.</summary>
    private const float LandingJolt = 2;

    /// <summary>Masonry crunches to a stop, where a smooth hull would roll on head over heels.</summary>
    private const float WreckAngularDrag = 4;

    private readonly VoxelObject owner;
    private readonly SceneObject child;
    private readonly ModelCollider? shape;

    public ModelSolid(VoxelObject owner, BuiltModel model)
    {
        this.owner = owner;
        child = model.Transform.Object;
        if (owner.meshOnly && !owner.isBuilding)
        {
            return;
        }

        if (owner.startWithPhysics)
        {
            AddBody(frozen: owner.isBuilding);
        }

        if ((owner.createCollider && !owner.meshOnly) || owner.startWithPhysics)
        {
            var convex = !owner.isBuilding && (owner.useConvexCollider || owner.startWithPhysics);
            shape = new ModelCollider(model, convex, owner.queryOnlyCollider);
        }

        if (owner.addVoxelCollider)
        {
            child.Add(new VoxelCollider { m_VoxObject = owner, collisionScale = owner.collisionScale });
        }
    }

    public Collider? Collider => shape?.Collider;

    public Body? Body { get; private set; }

    /// <summary>Notes that cells between two corners have gone.</summary>
    public void Invalidate(Int3 min, Int3 max) => shape?.Invalidate(min, max);

    /// <summary>Opens the holes in the collider at once, so that what has just come loose is not caught in it.</summary>
    public void Refresh() => shape?.Refresh();

    public void RefreshAll()
    {
        Invalidate(default, owner.length - Int3.One);
        Refresh();
    }

    /// <summary>Gives the model a rigid body, unless it has one.</summary>
    public void EnsureBody()
    {
        if (Body is null)
        {
            shape?.MakeConvex();
            AddBody(frozen: false);
            TipOver();
        }
    }

    /// <summary>Hands a frozen building over to physics.</summary>
    public void Release()
    {
        if (owner.isBuilding && Body is { IsKinematic: true })
        {
            shape?.MakeConvex();
            Body.IsKinematic = false;
            Body.Constraints = Freeze.None;
            TipOver();
            owner.CallAfter(ShoveDelay, AddForce);
        }
    }

    private void TipOver()
    {
        if (owner.tipsOverWhenFreed && Collider is not null)
        {
            Toppling.TipOver(Body!, Collider, owner.last_Point);
            Body!.ContactBegan += ListenForLanding;
            Body.ContactStayed += ListenForLanding;
        }
    }

    // A hull that rolls over keeps touching the ground, so its crash shows as a jolt and not as a new contact.
    private void ListenForLanding(Contact contact)
    {
        if (contact.Impulse > Body!.Mass * LandingJolt)
        {
            Body.ContactBegan -= ListenForLanding;
            Body.ContactStayed -= ListenForLanding;
            Body.AngularDrag = MathF.Max(Body.AngularDrag, WreckAngularDrag);
            owner.onLanded?.Invoke(contact.Point);
        }
    }

    private void AddForce()
    {
        var way = new Vector3(Dice.Range(-1, 1), Dice.Range(-1, 1), Dice.Range(-1, 1));
        Body.IfAlive()?.PushAt(way * Body!.Mass * owner.releasePush, owner.last_Point, PushMode.Force);
    }

    private void AddBody(bool frozen) => Body = child.Add(new Body
    {
        Mass = owner.totalMass,
        Drag = owner.drag,
        AngularDrag = owner.angularDrag,
        Interpolates = owner.interpolation,
        Continuous = owner.collisionMode == CollisionMode.Continuous,
        Constraints = frozen ? Freeze.All : owner.constraints,
        IsKinematic = frozen,
    });
}
