using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

internal sealed partial class Carrier
{
    /// <summary>A transform that jumps further than this in one step was teleported, and flings nothing.</summary>
    private const float LongestStride = 1f;
    private const float SmallShift = 0.5f;
    private const int StepsUntilStatic = 25;
    private const float FastestSpin = 30f;

    private RigidPose shown;
    private RigidPose previous;
    private RigidPose current;
    private Vector3 restedAt;
    private bool isPlaced;
    private bool isPoseStale;
    private bool isSteered;
    private int stillSteps;
    private int collidersHere;
    private int collidersElsewhere;

    /// <summary>Whether the transform moved this body in the present step.</summary>
    public bool IsMoving => isSteered && stillSteps == 0;

    public bool AwaitsShowing { get; set; }

    /// <summary>Takes over what others did to the transform.</summary>
    public void PullPose()
    {
        if (!isPoseStale || IsRemoved)
        {
            return;
        }

        isPoseStale = false;
        var pose = new RigidPose(Transform.Position, Transform.Rotation);
        if (!Finite.Check(pose.Position, Body) || !Finite.Check(pose.Rotation, Body))
        {
            return;
        }

        var (shifted, turned) = (!isPlaced || !pose.IsAt(shown.Position), !isPlaced || !pose.Faces(shown.Rotation));
        if (!shifted && !turned)
        {
            return;
        }

        // An interpolated transform trails the body: turning it must not also drag the body back.
        shown = pose;
        SetRigidPose(new RigidPose(shifted ? pose.Position : Origin, turned ? pose.Rotation : Rotation));
        RefreshBounds();
        if (IsDynamic || !isPlaced)
        {
            Teleported(shifted);
        }
        else if (!isSteered && Colliders.Exists(static collider => collider.IsSolid))
        {
            (isSteered, stillSteps) = (true, StepsUntilStatic - 1);
            Simulation.Steered.Add(this);
        }
    }

    /// <summary>
    /// Lets the solver carry a body that its transform moved from where it was to where it is, so that it pushes what lies in
    /// its way. Returns false once it has been still long enough to cost nothing again.
    /// </summary>
    public bool BeginSteeredStep()
    {
        if (IsRemoved || IsDynamic)
        {
            return isSteered = false;
        }

        (previous, current) = (current, new RigidPose(Origin, Rotation));
        if (current.IsAt(previous.Position) && current.Faces(previous.Rotation))
        {
            return HoldStill();
        }

        // One jump is no motion: a building that is put in its place must not wake its thousands of boxes.
        var jumped = (stillSteps > 3 && Rigid.MotionType == MotionType.Static)
            || Vector3.Distance(previous.Position, current.Position) > LongestStride;
        stillSteps = 0;
        if (jumped)
        {
            Rigid.MotionType = MotionType.Static;
            Rigid.Position = Rigid.Position;
            return true;
        }

        var target = Rigid.Position;
        Rigid.MotionType = MotionType.Kinematic;
        SetRigidPose(previous);
        Rigid.Velocity = (target - Rigid.Position) * (1f / Clock.StepLength);
        Rigid.AngularVelocity = previous.TurnTo(current) / Clock.StepLength;
        return true;
    }

    public void EndSteeredStep() => SetRigidPose(current);

    /// <summary>Notes where a step left a dynamic body. Any thread may note a body, one thread a body.</summary>
    public void EndStep()
    {
        ref var data = ref Rigid.Data;
        if (!Finite.Check(data.Position, Body) || !Finite.Check(data.Orientation, Body))
        {
            SetRigidPose(current);
            (data.Velocity, data.AngularVelocity) = (JVector.Zero, JVector.Zero);
        }

        if (data.AngularVelocity.LengthSquared() > FastestSpin * FastestSpin)
        {
            data.AngularVelocity *= FastestSpin / data.AngularVelocity.Length();
        }

        (previous, current) = (current, new RigidPose(Origin, Rotation));
    }

    /// <summary>A body that has fallen asleep somewhere else than last time has changed the lie of the land.</summary>
    public void NoteRest()
    {
        if (Colliders.Count > 0 && Origin.DistanceTo(restedAt) > SmallShift)
        {
            restedAt = Origin;
            Simulation.Upheaval.Note(Colliders[0], 1);
        }
    }

    /// <summary>
    /// Whether showing the pose raises no event and reads no other transform: the body stands at the top of the scene, with
    /// its colliders on its own transform and nobody else listening there. Such bodies may be shown side by side.
    /// </summary>
    public bool ShowsAlone => Transform.Parent is null && Transform.MovedListeners == 1 + collidersHere && collidersElsewhere == 0;

    /// <summary>Shows a body that <see cref="ShowsAlone"/>. Any thread may show one, one thread a body.</summary>
    public void ShowPoseAlone(float fraction)
    {
        shown = Body!.Interpolates && Rigid.IsActive ? RigidPose.Blend(previous, current, fraction) : current;
        Transform.SetPoseQuietly(shown.Position, shown.Rotation);
    }

    /// <summary>Puts the transform a fraction of the way through the last step.</summary>
    public void ShowPose(float fraction)
    {
        shown = Body!.Interpolates && Rigid.IsActive ? RigidPose.Blend(previous, current, fraction) : current;
        Simulation.Showing = this;

        // The carrier and its colliders ignore what showing does to their transform. When nobody else listens there, as on a
        // loose piece, thousands a frame, no event is raised at all.
        if (Transform.Parent is null && Transform.MovedListeners == 1 + collidersHere)
        {
            Transform.SetPoseQuietly(shown.Position, shown.Rotation);
        }
        else
        {
            Transform.SetPose(shown.Position, shown.Rotation);
        }

        Simulation.Showing = null;

        // A transform reports its next move only once it has been read.
        _ = Transform.Matrix;
        if (collidersElsewhere > 0)
        {
            foreach (var collider in Colliders)
            {
                if (collider.Transform != Transform)
                {
                    _ = collider.Transform.Matrix;
                }
            }
        }
    }

    /// <summary>Takes on a collider, and counts where it stands, so that showing need not walk them.</summary>
    public void Join(Collider collider)
    {
        Colliders.Add(collider);
        CountIn(collider, 1);
    }

    public void Leave(Collider collider)
    {
        if (Colliders.Remove(collider))
        {
            CountIn(collider, -1);
        }
    }

    private void CountIn(Collider collider, int change)
    {
        if (collider.Transform == Transform)
        {
            collidersHere += change;
        }
        else
        {
            collidersElsewhere += change;
        }
    }

    /// <summary>Wakes what rests on the body, and has it start from where it is now.</summary>
    private void Teleported(bool shifted)
    {
        current = new RigidPose(Origin, Rotation);
        previous = new RigidPose(shifted ? current.Position : previous.Position, current.Rotation);
        if (isPlaced && shifted)
        {
            Rigid.ClearContactCache();
        }

        restedAt = isPlaced ? restedAt : Origin;
        isPlaced = true;
        Rigid.SetActivationState(true);
    }

    private bool HoldStill()
    {
        if (Rigid.MotionType == MotionType.Kinematic)
        {
            (Rigid.Velocity, Rigid.AngularVelocity) = (JVector.Zero, JVector.Zero);
        }

        if (++stillSteps >= StepsUntilStatic)
        {
            Rigid.MotionType = MotionType.Static;
            isSteered = false;
        }

        return isSteered;
    }

    private void ForgetMotion() => previous = current = new RigidPose(Origin, Rotation);

    private void SetRigidPose(RigidPose pose)
    {
        ref var data = ref Rigid.Data;
        data.Position = pose.Position + Vector3.Transform(Centre, pose.Rotation);
        data.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    private void RefreshBounds()
    {
        foreach (var shape in Rigid.Shapes)
        {
            Simulation.RefreshBounds((Piece)shape);
        }
    }

    private void OnMoved()
    {
        if (Simulation.Showing == this)
        {
            return;
        }

        if (Simulation.Showing is not null && IsDynamic && isPlaced)
        {
            // A body above this one was shown. Only the transform went along, and must be put back.
            Simulation.ShowLater(this);
        }
        else if (!isPoseStale)
        {
            isPoseStale = true;
            Simulation.MovedCarriers.Add(this);
        }
    }
}
