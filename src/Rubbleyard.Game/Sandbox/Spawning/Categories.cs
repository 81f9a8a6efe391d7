namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>The tabs of the spawn panel, in order.</summary>
public enum Categories
{
    Characters,
    Stable,
    Ranged,
    Exposive,
    Animals,
    Vehicle,
    Props,
    Monster,
    Machenic,
    Titan,
}
