using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Characters;

/// <summary>Starts each test on the lawn, with the player at the origin.</summary>
public abstract class HumanTest : EngineTest
{
    /// <summary>Out of the player's sight.</summary>
    protected static readonly Vector3 Yard = new(0, 0, 25);

    protected HumanTest()
    {
        GameStart.Enter(TestGround.Scene());
        Host.Play(1.1f);
    }

    /// <summary>A human whose parts and mind have started.</summary>
    protected RagdollDrag Human(Vector3 fromYard = default)
    {
        var human = People.Place(Yard + fromYard);
        Host.Step(4);
        return human;
    }
}
