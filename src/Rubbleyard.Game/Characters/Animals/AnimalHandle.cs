using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Characters.Animals;

/// <summary>Lets a finger carry an animal, which stops running about meanwhile.</summary>
public sealed class AnimalHandle : SpawnObjectBehavior
{
    public override void OnSelected() => Object.Require<AnimalCtrl>().OnDrag();

    public override void OnUnSlected() => Object.Require<AnimalCtrl>().OffDrag();
}
