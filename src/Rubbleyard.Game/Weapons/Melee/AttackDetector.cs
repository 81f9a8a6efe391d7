using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>The trigger on a blade, which turns what it touches during a swing into hits.</summary>
public sealed class AttackDetector : Component
{
    public MeleeWeaponeController controller = null!;

    public bool isActive { get; set; }

    public void SetSensing(bool sensing) => Object.Require<Collider>().Enabled = sensing;

    protected override void OnCreate() => Object.Require<Collider>().TriggerEntered += Cut;

    private void Cut(Collider other)
    {
        if (isActive && controller.attackMask.Has(other.Object.Layer))
        {
            controller.OnObjectCut(other, other.ClosestBoundsPoint(Transform.Position), Transform.Forward);
        }
    }
}
