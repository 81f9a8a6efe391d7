using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>The pushes that go on acting on a ragdoll's limbs, once every physics step until their time is up.</summary>
internal sealed class Shoves
{
    /// <summary>More would tear a light limb from its joint, so the rest of a blow is shared by the whole body.</summary>
    private const float MostForOneLimb = 3;
    private const float FastestLimb = 28;

    private readonly List<(Limb Limb, Vector3 VelocityChange, float SecondsLeft)> pending = [];

    public void Add(Limb limb, Vector3 push, PushMode mode, float seconds)
    {
        var change = mode is PushMode.Force or PushMode.Acceleration ? push * Clock.StepLength : push;
        pending.Add((limb, mode is PushMode.Force or PushMode.Impulse ? change / limb.Body.Mass : change, seconds));
    }

    public void Clear() => pending.Clear();

    public void Apply(Limb[] limbs, float totalMass)
    {
        if (pending.Count == 0)
        {
            return;
        }

        var shared = Vector3.Zero;
        for (int i = 0; i < pending.Count; i++)
        {
            var (limb, change, secondsLeft) = pending[i];
            limb.Body.Velocity += change.Limited(MostForOneLimb);
            shared += (change - change.Limited(MostForOneLimb)) * limb.Body.Mass / totalMass;
            pending[i] = (limb, change, secondsLeft - Clock.StepLength);
        }

        pending.RemoveAll(static shove => shove.SecondsLeft < 1e-4f);
        foreach (var limb in limbs)
        {
            limb.Body.Velocity = (limb.Body.Velocity + shared).Limited(FastestLimb);
        }
    }
}
