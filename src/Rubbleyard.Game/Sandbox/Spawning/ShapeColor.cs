namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>The colour of the card behind a catalogue entry.</summary>
public enum ShapeColor
{
    none,
    green,
    blue,
    cyan,
    yellow,
    pink,
}
