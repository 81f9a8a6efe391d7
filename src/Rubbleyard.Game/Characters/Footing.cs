using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Characters;

/// <summary>
/// Keeps a standing character out of the air: off the walkable floor, as when spawned above the ground or left on a floor that
/// has been shot away, it comes down on its feet. Only the character's own rules send it limp.
/// </summary>
public sealed class Footing : Component
{
    private const float SecondsBetweenLooks = 0.25f;

    /// <summary>The look starts above the feet, which may have sunk into a step.</summary>
    private const float LookFrom = 0.6f;

    /// <summary>Further down than anything in a map stands above the ground.</summary>
    private const float LongestDrop = 200;

    /// <summary>A walker further above the ground than this is on a floor that has been destroyed since it was baked.</summary>
    private const float WalkersDrop = 0.8f;

    public Ragdoll ragdoll = null!;
    public NavAgent? agent;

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
        secondsToNextLook = SecondsBetweenLooks;
        if (Probe.Ray(new Ray(feet + Vector3.Up * LookFrom, Vector3.Down), LookFrom + LongestDrop, out var hit, Ground)
            && feet.Y - hit.Point.Y is var drop && drop > 0.01f
            && (drop > WalkersDrop || agent.IfAlive() is not { IsOnSurface: true }))
        {
            secondsToNextLook = 0;
            fallSpeed -= Simulation.Gravity.Y * Clock.Delta;
            Transform.Position = feet.Approach(hit.Point, fallSpeed * Clock.Delta);
        }
    }
}
