using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Sandbox.Interactions;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Switches off whatever is in its trigger, but for the ground and the player.</summary>
public sealed class BlackHoleDestructionCollision : Component
{
    public Collider? _colliderIgnore;
    public LayerSet swallowedLayers;

    protected override void OnCreate() => Object.Require<Collider>().TriggerStayed += Swallow;

    private void Swallow(Collider other)
    {
        if (other == _colliderIgnore || !swallowedLayers.Has(other.Object.Layer) || TakeOver.IsPlayer(other.Transform))
        {
            return;
        }

        // Half a character or vehicle would go on moving, unseen.
        (other.Object.GetInParents<InteractionObject>()?.Object ?? other.Object.GetInParents<Actor>()?.Object ?? other.Object)
            .SetActive(false);
    }
}
