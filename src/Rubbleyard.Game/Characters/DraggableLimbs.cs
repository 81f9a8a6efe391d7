using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Characters;

/// <summary>Lets a finger hold the ragdoll on this object by any limb, as it holds a prop.</summary>
public sealed class DraggableLimbs : Component
{
    protected override void OnStart()
    {
        foreach (var limb in Object.Require<Ragdoll>().Limbs)
        {
            limb.Object.Add<SpawnObjectBehavior>();
        }
    }
}
