using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Switches off whatever is in its trigger, but for the ground and the player.</summary>
public sealed class BlackHoleDestructionCollision : Component
{
    public Collider? _colliderIgnore;
    public LayerSet swallowedLayers;

    protected override void OnCreate() => Object.Require<Collider>().TriggerStayed += Swallow;

    /// <summary>Half a character, turret or vehicle would go on moving and firing, unseen.</summary>
    private static SceneObject WholeOf(SceneObject part) =>
        part.Layer == Layers.BodyPart ? part.Transform.Root.Object : part.GetInParents<SpawnObjectBehavior>()?.Object ?? part;

    private void Swallow(Collider other)
    {
        if (other != _colliderIgnore && swallowedLayers.Has(other.Object.Layer) && !TakeOver.IsPlayer(other.Transform))
        {
            WholeOf(other.Object).SetActive(false);
        }
    }
}
