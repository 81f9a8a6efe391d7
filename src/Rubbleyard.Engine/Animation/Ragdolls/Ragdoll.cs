using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>
/// Gives an animated skeleton a physical twin. Standing, the limbs only follow the bones, with no joints to solve and no contact
/// with the scenery. Limp, they fall, their muscles pull toward the animation, and the bones and this object follow them. The
/// limbs live at the top of the scene, so that moving this object never drags them.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>
    /// A spring that pulls a limb further than this from its place takes the body off its feet. One that holds a limb where it
    /// is lets the body stand up, as it may after a fall.
    /// </summary>
    private const float PullSlack = 0.5f;

    private readonly Shoves shoves = new();
    private Limb[] limbs = [];
    private SceneObject? holder;
    private float hipHeight;
    private bool bonesAreBent;
    private bool hasLostLimbs;

    /// <summary>A limb has begun to touch something.</summary>
    public event Action<Limb, Contact>? LimbHit;

    /// <summary>The ragdoll has gone limp, whether it was told to or was pulled over.</summary>
    public event Action? Fell;

    /// <summary>The hips first, and parents before their children. Read when the object wakes.</summary>
    public List<LimbPlan> Plans { get; } = [];

    public Animator Animator { get; set; } = null!;

    /// <summary>Whether a spring joint takes it off its feet.</summary>
    public bool CanBeToppled { get; set; } = true;

    /// <summary>Whether it collapses in its first frame.</summary>
    public bool StartsLimp { get; set; }

    public ReadOnlySpan<Limb> Limbs => limbs;

    public Limb Hips => limbs[0];

    public bool IsLimp { get; private set; }

    /// <summary>Whether a spring joint pulls at one of the limbs.</summary>
    public bool IsHeld => Array.Exists(limbs, static limb => limb.Body.IsHeld);

    /// <summary>From 0 to 1. At about a third, a limb can just be held out level.</summary>
    public Fading MusclePower { get; } = new(0.75f);

    /// <summary>Multiplies the muscle power; a dead body has none.</summary>
    public Fading Vigour { get; } = new(1);

    /// <summary>How much of what the bones show is the limbs' pose rather than the animation.</summary>
    public Fading Blend { get; } = new(0);

    public float Mass { get; private set; }

    /// <summary>How long the limp body has hardly moved.</summary>
    public float StillSeconds { get; private set; }

    /// <summary>A corpse at rest costs nothing.</summary>
    private bool IsDormant => IsLimp && Vigour.Value <= 0 && Blend.Value >= 1 && !Animator.IsLive && Hips.Body.IsAsleep;

    public Limb? LimbOf(Transform bone)
    {
        foreach (var limb in limbs)
        {
            if (limb.Bone == bone)
            {
                return limb;
            }
        }

        return null;
    }

    public void GoLimp(float blendSeconds = 0)
    {
        if (IsLimp)
        {
            return;
        }

        // In the middle of standing up the limbs are where the bones are shown, so there is nothing to blend from.
        Blend.FadeTo(1, Blend.Value > 0 ? 0 : blendSeconds);
        SetLimp(true);
        Fell?.Invoke();
    }

    /// <summary>Puts this object under the body, and blends from the pose in which that lies to the animation.</summary>
    public void StandUp(Vector3 position, Quaternion rotation, float blendSeconds)
    {
        Transform.SetPose(position, rotation);
        Blend.FadeTo(0, blendSeconds);
        shoves.Clear();
        SetLimp(false);
    }

    /// <summary>Parts a limb from its parent for good. It drops, with the limbs beyond it.</summary>
    public void Break(Limb limb)
    {
        limb.Break();
        hasLostLimbs = true;
        SetLimp(IsLimp);
    }

    /// <summary>Pushes a limb of the limp body in every physics step for some seconds, and at least once.</summary>
    public void Shove(Limb limb, Vector3 push, PushMode mode, float seconds) => shoves.Add(limb, push, mode, seconds);

    /// <summary>Throws the limp body as one piece, with a spin in radians a second about its hips.</summary>
    public void Tumble(Vector3 velocity, Vector3 spin)
    {
        foreach (var limb in limbs)
        {
            limb.Body.Velocity += velocity + Vector3.Cross(spin, limb.Body.WorldCenterOfMass - Hips.Body.WorldCenterOfMass);
            limb.Body.AngularVelocity += spin;
        }
    }

    /// <summary>Ends the shoves and the muscle fade that are under way.</summary>
    public void StopEffects()
    {
        shoves.Clear();
        MusclePower.Stop();
    }

    internal void OnLimbHit(Limb limb, Contact contact) => LimbHit?.Invoke(limb, contact);

    /// <summary>Gives the bones back to the animation.</summary>
    internal void Undo()
    {
        if (bonesAreBent && !IsDormant)
        {
            bonesAreBent = false;
            Array.ForEach(limbs, static limb => limb.ShowAnimatedPose());
        }
    }

    /// <summary>Lays the limbs' pose over the one that the animation has just made.</summary>
    internal void Solve(float seconds)
    {
        MusclePower.Advance(seconds);
        Vigour.Advance(seconds);
        Blend.Advance(seconds);
        if (bonesAreBent || (!IsLimp && Blend.Value <= 0 && !hasLostLimbs))
        {
            return;
        }

        if (IsLimp)
        {
            FollowHips();
            Array.ForEach(limbs, static limb => limb.NoteFallenPose());
        }

        foreach (var limb in limbs)
        {
            limb.NoteAnimatedPose();
            limb.ShowFallenPose(Scalar.SmoothStep(Blend.Value));
        }

        bonesAreBent = true;
    }

    protected override void OnCreate()
    {
        holder = new SceneObject($"{Object.Name} limbs", active: false) { Layer = Layers.Limb };
        foreach (var plan in Plans)
        {
            limbs = [.. limbs, Limb.Create(this, plan, LimbOf(plan.Bone.Parent!), holder)];
        }

        Mass = Plans.Sum(plan => plan.Mass);
        hipHeight = Vector3.Dot(Hips.Bone.Position - Transform.Position, Transform.Up);
        SetLimp(false);
    }

    protected override void OnEnable()
    {
        Array.ForEach(limbs, static limb => limb.JumpToBone());
        holder!.SetActive(true);
        Roster<Ragdoll>.Shared.Add(this);
    }

    protected override void OnStart()
    {
        if (StartsLimp)
        {
            GoLimp();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLimp && CanBeToppled && Array.Exists(limbs, static limb => limb.Body.IsPulledFurtherThan(PullSlack)))
        {
            GoLimp();
        }

        if (!IsLimp)
        {
            Array.ForEach(limbs, static limb => limb.FollowBone());
            return;
        }

        StillSeconds = Hips.Body.Velocity.LengthSquared() < 0.02f ? StillSeconds + Clock.StepLength : 0;
        shoves.Apply(limbs, Mass);
        if (IsDormant)
        {
            return;
        }

        foreach (var limb in limbs)
        {
            limb.Flex(MusclePower.Value * Vigour.Value);
        }
    }

    protected override void OnDisable()
    {
        holder.IfAlive()?.SetActive(false);
        Roster<Ragdoll>.Shared.Remove(this);
    }

    protected override void OnDestroy() => holder.IfAlive()?.Destroy();

    private void SetLimp(bool isLimp)
    {
        (IsLimp, StillSeconds) = (isLimp, 0);
        foreach (var limb in limbs)
        {
            limb.SetLimp(isLimp);
        }
    }

    /// <summary>Keeps this object under the hips, where cameras and pursuers look for the character.</summary>
    private void FollowHips()
    {
        var hips = Hips.Transform.Position;
        Transform.Position = hips with { Y = Math.Clamp(Transform.Position.Y, hips.Y - hipHeight, hips.Y - hipHeight / 5) };
    }
}
