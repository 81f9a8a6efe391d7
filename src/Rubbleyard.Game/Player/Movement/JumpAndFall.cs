namespace Rubbleyard.Game.Player.Movement;

/// <summary>The vertical motion of a body that the player steers on foot.</summary>
public sealed class JumpAndFall
{
    private const float TerminalVelocity = 53;

    /// <summary>Keeps a standing body pressed to the ground, so that it follows slopes down.</summary>
    private const float RestingVelocity = -2;

    public float JumpHeight = 1.2f;
    public float Gravity = -15;

    /// <summary>Seconds on the ground before the next jump.</summary>
    public float JumpTimeout = 0.1f;

    /// <summary>Seconds in the air before it counts as a fall rather than a step down.</summary>
    public float FallTimeout = 0.15f;

    private float _jumpTimeoutDelta;
    private float _fallTimeoutDelta;

    public float Velocity { get; set; }

    public float JumpVelocity => MathF.Sqrt(JumpHeight * -2 * Gravity);

    public bool IsFreeFalling { get; private set; }

    public void ResetTimeouts() => (_jumpTimeoutDelta, _fallTimeoutDelta) = (JumpTimeout, FallTimeout);

    /// <summary>Moves on by one frame, and tells whether a jump began in it.</summary>
    public bool Advance(bool isGrounded, bool wantsToJump)
    {
        bool jumps = isGrounded && wantsToJump && _jumpTimeoutDelta <= 0;
        IsFreeFalling = !isGrounded && _fallTimeoutDelta < 0;
        if (isGrounded)
        {
            _fallTimeoutDelta = FallTimeout;
            _jumpTimeoutDelta = CountDown(_jumpTimeoutDelta);
            Velocity = jumps ? JumpVelocity : Velocity < 0 ? RestingVelocity : Velocity;
        }
        else
        {
            _jumpTimeoutDelta = JumpTimeout;
            _fallTimeoutDelta = CountDown(_fallTimeoutDelta);
        }

        if (Velocity < TerminalVelocity)
        {
            Velocity += Gravity * Clock.Delta;
        }

        return jumps;
    }

    private static float CountDown(float left) => left >= 0 ? left - Clock.Delta : left;
}
