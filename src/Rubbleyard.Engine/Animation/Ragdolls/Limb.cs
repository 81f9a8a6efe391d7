using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>The body of one bone: it follows the bone while the ragdoll stands, and leads it while it is limp.</summary>
public sealed class Limb : Component
{
    /// <summary>A bone that gets away faster than this was put somewhere else, and the limb is put there too.</summary>
    private const float FastestFollow = 40;
    private const float FastestHandOver = 7;

    /// <summary>Above this a limb could sink halfway into a floor in one step, so it pays to look ahead.</summary>
    private const float TunnellingSpeed = 5;
    private const float ChipMass = 0.25f;
    private const float Sluggishness = 4;
    private const float MuscleGain = 3;
    private const float FrictionShare = 0.04f;

    private readonly LimbPlan plan;
    private LimbJoint? joint;
    private (Vector3 Position, Quaternion Rotation) animated;
    private (Vector3 Position, Quaternion Rotation) fallen;

    private Limb(Ragdoll ragdoll, LimbPlan plan, Limb? parent, Body body, Collider collider)
    {
        (Ragdoll, this.plan, Parent, Body, Collider) = (ragdoll, plan, parent, body, collider);
        animated = (plan.Bone.LocalPosition, plan.Bone.LocalRotation);
    }

    public Ragdoll Ragdoll { get; }

    public Limb? Parent { get; }

    public Transform Bone => plan.Bone;

    public Body Body { get; }

    public Collider Collider { get; }

    /// <summary>Set while something steers this limb by its velocity.</summary>
    public bool IsCarried { get; set; }

    public bool IsBroken => joint is { IsBroken: true };

    /// <summary>No longer joined to the hips, so that it stays limp when the rest stands up.</summary>
    public bool IsSevered { get; private set; }

    /// <summary>The torque that holds this limb and those beyond it out level. Muscles and friction are shares of it.</summary>
    private float Load { get; set; }

    private bool IsLoose => joint is null || joint.IsBroken;

    /// <summary>Lets nothing touch or find the limb any more. It keeps its weight, and still joins its neighbours.</summary>
    public void Vanish() => Object.Layer = Layers.Intangible;

    internal void Break() => joint?.Break();

    internal static Limb Create(Ragdoll ragdoll, LimbPlan plan, Limb? parent, SceneObject holder)
    {
        var limbObject = holder.AddChild(plan.Bone.Object.Name);
        limbObject.Transform.SetPose(plan.Bone.Position, plan.Bone.Rotation);
        limbObject.Transform.LocalScale = plan.Bone.Scale;
        var body = limbObject.Add(new Body
        {
            Mass = plan.Mass,
            InertiaScale = Sluggishness,
            AngularDrag = 2.5f,
            LightestContact = ChipMass,
            Group = ragdoll,
        });
        var collider = limbObject.Add(new BoxCollider { Center = plan.Box.Center, Size = plan.Box.Size });
        var limb = limbObject.Add(new Limb(ragdoll, plan, parent, body, collider));
        if (parent is not null && plan.Range is not null)
        {
            limb.joint = limbObject.Add(plan.Range.CreateJoint(plan.Box.Center.Unit));
            limb.joint.Connected = parent.Body;
        }

        var centre = plan.Bone.PointToWorld(plan.Box.Center);
        for (var carrier = limb; carrier is not null; carrier = carrier.Parent)
        {
            carrier.Load += plan.Mass * -Simulation.Gravity.Y * centre.DistanceTo(carrier.Bone.Position);
        }

        return limb;
    }

    /// <summary>Call it for parents before their children.</summary>
    internal void SetLimp(bool isLimp)
    {
        IsSevered = IsBroken || Parent is { IsSevered: true };
        isLimp |= IsSevered;
        Body.IsGuided = !isLimp;
        Body.UsesGravity = isLimp;
        Body.Continuous = false;
        Body.Velocity = Body.Velocity.Limited(FastestHandOver);
        Weigh(plan.Mass);
        joint?.Enabled = isLimp;
        joint?.Friction = Load * FrictionShare;
    }

    internal void JumpToBone() => Transform.SetPose(Bone.Position, Bone.Rotation);

    /// <summary>Gives the body the motion that brings it to the bone in one step.</summary>
    internal void FollowBone()
    {
        if (IsSevered)
        {
            Flex(0);
            return;
        }

        var velocity = (Bone.PointToWorld(plan.Box.Center) - Body.WorldCenterOfMass) / Clock.StepLength;
        var turn = Bone.Rotation * Body.Rotation.Inverted;
        if (velocity.LengthSquared() > FastestFollow * FastestFollow)
        {
            JumpToBone();
            (velocity, turn) = (Vector3.Zero, Quaternion.Identity);
        }

        Body.Velocity = velocity;
        Body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * ((turn.W < 0 ? -2 : 2) / Clock.StepLength);
    }

    internal void Flex(float power)
    {
        // A hand or a foot is far too light to lift the rest, and would be torn back by it in every step.
        Weigh(IsCarried || Body.IsHeld ? Ragdoll.Mass : plan.Mass);
        Body.Continuous = Body.Velocity.Length() > (Body.Continuous ? TunnellingSpeed / 2 : TunnellingSpeed);
        joint?.TargetRotation = animated.Rotation;
        joint?.MuscleTorque = IsSevered ? 0 : Load * MuscleGain * power;
    }

    /// <summary>Notes where the simulation has the limb: against its parent, so that no joint is ever shown stretched.</summary>
    internal void NoteFallenPose() =>
        fallen = (Transform.Position, IsLoose ? Transform.Rotation : Parent!.Transform.Rotation.Inverted * Transform.Rotation);

    internal void NoteAnimatedPose() => animated = (Bone.LocalPosition, Bone.LocalRotation);

    internal void ShowAnimatedPose() => Bone.SetLocalPose(animated.Position, animated.Rotation);

    internal void ShowFallenPose(float share)
    {
        if (IsSevered)
        {
            NoteFallenPose();
            share = 1;
        }

        if (IsLoose)
        {
            Bone.Position = Vector3.Mix(Bone.Position, fallen.Position, share);
            Bone.Rotation = Quaternion.Mix(Bone.Rotation, fallen.Rotation, share);
        }
        else
        {
            Bone.LocalRotation = Quaternion.Mix(animated.Rotation, fallen.Rotation, share);
        }
    }

    protected override void OnCreate() => Body.ContactBegan += contact => Ragdoll.OnLimbHit(this, contact);

    // Whatever removes a limb, such as a fall off the map, removes its character.
    protected override void OnDestroy() => Ragdoll.IfAlive()?.Object.Destroy();

    private void Weigh(float mass)
    {
        if (Body.Mass != mass)
        {
            (Body.Mass, Body.InertiaScale) = (mass, Sluggishness * plan.Mass / mass);
        }
    }
}
