namespace Rubbleyard.Engine.Physics;

/// <summary>
/// An upright capsule that is walked rather than simulated: it slides along walls, climbs steps and slopes and shoves light
/// bodies aside. It ignores the colliders below its own object. Setting its transform's position puts it there.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>The tallest ledge that it walks up, in metres.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Loose bodies lighter than this are pushed out of the way instead of blocking it.</summary>
    public float ShovesBelowMass { get; set; } = 25f;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move really went, per second of its frame.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override bool StandsAlone => true;

    public void Move(Vector3 motion)
    {
        if (!IsLive || !Finite.Check(motion, this))
        {
            return;
        }

        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * Math.Max(scale.X, scale.Z);
        var offset = Vector3.Transform(Center * Transform.Scale, Transform.Rotation);
        var walk = new CapsuleWalk(this, Transform.Position + offset, radius, Math.Max(Height * scale.Y / 2f - radius, 0f));
        walk.BackOut();
        var start = walk.Centre;
        IsGrounded = walk.Move(motion, IsGrounded);
        Velocity = Clock.Delta > 0f ? (walk.Centre - start) / Clock.Delta : Vector3.Zero;
        Transform.Position = walk.Centre - offset;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsGrounded, Velocity) = (false, Vector3.Zero);
    }
}
