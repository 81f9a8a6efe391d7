using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A solid blade that cuts whatever bumps into it, swung or not.</summary>
public sealed class ChainsawBladeCollision : Component
{
    public MeleeWeaponeController controller = null!;

    protected override void OnCreate() => Object.Require<Collider>().ContactBegan += Cut;

    private void Cut(Contact contact)
    {
        if (controller.attackMask.Has(contact.Other.Object.Layer))
        {
            controller.OnObjectCut(contact.Other, contact.Other.ClosestBoundsPoint(Transform.Position), Transform.Forward);
        }
    }
}
