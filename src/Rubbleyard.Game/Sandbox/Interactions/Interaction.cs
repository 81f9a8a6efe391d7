namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>What a tap on an object offers.</summary>
public enum Interaction
{
    Character,
    Ranged,
    Stable,
    Car,
    Explosive,
    Titan,
}
