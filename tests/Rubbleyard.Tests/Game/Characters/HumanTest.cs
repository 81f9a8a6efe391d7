using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Characters;

/// <summary>For tests with humans on the lawn.</summary>
public abstract class HumanTest : SandboxTest
{
    /// <summary>Out of the player's sight.</summary>
    protected static readonly Vector3 Yard = new(0, 0, 25);

    /// <summary>A human whose parts and mind have started.</summary>
    protected RagdollDrag Human(Vector3 fromYard = default)
    {
        var human = People.Place(Yard + fromYard);
        Host.Step(4);
        return human;
    }
}
