using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Interactions;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Switches off the object of every collider in its trigger, but for those of the body the player is in.</summary>
public sealed class BlackHoleDestructionCollision : Component
{
    public Collider? _colliderIgnore;

    /// <summary>The layers that the trigger meets: the ground and the player's own body are not among them.</summary>
    public LayerSet swallowedLayers;

    protected override void OnCreate() => Object.Require<Collider>().TriggerStayed += Swallow;

    private void Swallow(Collider other)
    {
        // Switching off a part of what the player steers would strand the player in it, with no way out.
        if (other != _colliderIgnore && swallowedLayers.Has(other.Object.Layer) && !TakeOver.IsPlayer(other.Transform))
        {
            other.Object.SetActive(false);
        }
    }
}
