namespace Rubbleyard.Engine.Animation;

/// <summary>Bends a chain of animated bones until something at its end, such as a barrel or a head, faces a target.</summary>
public sealed class AimSolver : Component
{
    private const int Passes = 3;
    private const float FadeSeconds = 0.15f;

    private Quaternion[] animated = [];
    private float strength;
    private bool hasBent;

    /// <summary>From the trunk outward, each bone with the share of the remaining error that it takes up.</summary>
    public (Transform Bone, float Share)[] Chain { get; set; } = [];

    /// <summary>Rides on the chain; its forward axis is what aims.</summary>
    public Transform? Pointer { get; set; }

    public Transform? Target { get; set; }

    /// <summary>The aim eases in and out as this is switched.</summary>
    public bool IsAiming { get; set; }

    /// <summary>The most that one bone is turned from its animated pose, in degrees.</summary>
    public float MaxBend { get; set; } = 100;

    internal void Undo()
    {
        for (int i = 0; hasBent && i < animated.Length; i++)
        {
            Chain[i].Bone.LocalRotation = animated[i];
        }

        hasBent = false;
    }

    internal void Solve(float seconds)
    {
        strength = Scalar.Approach(strength, IsAiming ? 1 : 0, seconds / FadeSeconds);
        if (strength <= 0 || Pointer.IsGone() || Target.IsGone())
        {
            return;
        }

        Array.Resize(ref animated, Chain.Length);
        for (int i = 0; i < Chain.Length; i++)
        {
            animated[i] = Chain[i].Bone.LocalRotation;
        }

        var target = Target.Position;
        for (int pass = 0; pass < Passes; pass++)
        {
            Bend(Pointer, target);
        }

        for (int i = 0; i < Chain.Length; i++)
        {
            var aimed = animated[i].Approach(Chain[i].Bone.LocalRotation, MaxBend);
            Chain[i].Bone.LocalRotation = Quaternion.Mix(animated[i], aimed, Scalar.SmoothStep(strength));
        }

        hasBent = true;
    }

    protected override void OnEnable() => Roster<AimSolver>.Shared.Add(this);

    protected override void OnDisable()
    {
        Undo();
        Roster<AimSolver>.Shared.Remove(this);
    }

    /// <summary>Turns each bone so that the pointer's line passes the target, however near the target is.</summary>
    private void Bend(Transform pointer, Vector3 target)
    {
        foreach (var (bone, share) in Chain)
        {
            var wanted = target - bone.Position;
            var sideways = (pointer.Position - bone.Position).OnPlane(pointer.Forward);
            float reach = MathF.Sqrt(MathF.Max(wanted.LengthSquared() - sideways.LengthSquared(), sideways.LengthSquared()));
            var turn = Quaternion.Between(sideways + pointer.Forward * reach, wanted);
            bone.Rotation = Quaternion.Mix(Quaternion.Identity, turn, share) * bone.Rotation;
        }
    }
}
