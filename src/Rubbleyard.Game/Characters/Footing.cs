using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Characters;

/// <summary>Keeps a standing character out of the air: it lands on its feet from a short drop, and limp from a long.</summary>
public sealed class Footing : Component
{
    private const float SecondsBetweenLooks = 0.25f;

    /// <summary>The look starts above the feet, which may have sunk into a step.</summary>
    private const float LookFrom = 0.6f;

    /// <summary>A walker further above the ground than this is on a floor that has been destroyed since it was baked.</summary>
    private const float WalkersDrop = 0.8f;

    public Ragdoll ragdoll = null!;
    public NavAgent? agent;
    public float longestDrop = 1.8f;

    private float secondsToNextLook;
    private float fallSpeed;

    /// <summary>The layers that a character can stand on.</summary>
    public static LayerSet Ground { get; } = LayerSet.Of(
        Layers.Default, Layers.Ground, Layers.Building, Layers.Prop, Layers.Vehicle, Layers.Block, Layers.Fragment);

    protected override void OnFrame()
    {
        if (ragdoll.IsLimp || (secondsToNextLook -= Clock.Delta) > 0)
        {
            fallSpeed = 0;
            return;
        }

        var feet = Transform.Position;
        float drop = agent.IfAlive()?.Velocity.LengthSquared() > 1 ? WalkersDrop : longestDrop;
        secondsToNextLook = SecondsBetweenLooks;
        if (!Probe.Ray(new Ray(feet + Vector3.Up * LookFrom, Vector3.Down), LookFrom + drop, out var hit, Ground))
        {
            ragdoll.GoLimp();
        }
        else if (feet.Y - hit.Point.Y > 0.01f && agent.IfAlive() is not { IsOnSurface: true })
        {
            secondsToNextLook = 0;
            fallSpeed -= Simulation.Gravity.Y * Clock.Delta;
            Transform.Position = feet.Approach(hit.Point, fallSpeed * Clock.Delta);
        }
    }
}
