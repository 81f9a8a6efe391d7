using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak;

/// <summary>
/// One thing that the soak's player does now and then, for a few seconds at most. It may find any state that the others left
/// behind: when the driver can't do what it asks, the action just ends.
/// </summary>
public abstract class SoakAction
{
    /// <summary>How often it is chosen, against the others.</summary>
    public virtual float Weight => 1;

    /// <summary>Whether it makes sense now. By default, while the player is in first person.</summary>
    public virtual bool IsPossible => GameManager.Instance.controlMode == ControlMode.FPS;

    /// <param name="random">The soak's own, so that its choices don't disturb the game's dice.</param>
    public abstract void Play(Driver player, SeededRandom random);

    protected static T Pick<T>(IReadOnlyList<T> choices, SeededRandom random) =>
        choices.Count > 0 ? choices[random.Range(0, choices.Count)] : throw new ExpectationException("There is nothing to pick.");

    /// <summary>The newest spawned object that still exists and carries a component.</summary>
    protected static T? NewestSpawned<T>()
        where T : class => SpawnObjectManager.Instance.spawnObjectQueue
        .Select(spawned => spawned.IfAlive()?.GetInChildren<T>())
        .LastOrDefault(found => found is not null);

    protected static Vector2 AnywhereOnScreen(SeededRandom random) => Display.Size * new Vector2(random.Value(), random.Value());
}
