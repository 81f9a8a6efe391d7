using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Titans.Anatomy;

/// <summary>Breaks up what a titan is steered into, so that neither a lamp post nor a cottage holds it up for long.</summary>
public sealed class TitanWading : Component
{
    private const float Period = 0.06f;

    /// <summary>A model takes one hit at a time, so the way is cleared a storey at a time.</summary>
    private const int Storeys = 4;
    private const float LookAhead = 1;

    public TitanControllerManager titan = null!;
    public HitPower power;
    public LayerSet breaks;

    private readonly List<Collider> reached = [];
    private float nextBite;
    private int storey;

    protected override void OnFrame()
    {
        Vector3 way = titan.Walk.Direction;
        if (!titan.isInControl || way == Vector3.Zero || Clock.Now < nextBite)
        {
            return;
        }

        nextBite = Clock.Now + Period;
        storey = (storey + 1) % Storeys;
        float height = titan.m_characterController.Height * (storey + 0.5f) / Storeys;
        Vector3 centre = Transform.Position + Vector3.Up * height + way * LookAhead;
        Probe.OverlapSphere(centre, power.Radius, reached, breaks);
        foreach (Collider target in reached)
        {
            // Struck from behind, the pieces fly ahead of the titan and not into it.
            HitOrders.TitanBlow.Deliver(new Strike(target, centre, -way, power) { Source = Transform });
        }
    }
}
