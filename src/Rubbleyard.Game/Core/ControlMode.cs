namespace Rubbleyard.Game.Core;

/// <summary>Whom the player steers.</summary>
public enum ControlMode
{
    FPS,
    TPS,
    Car,

    /// <summary>The mode of a weapon that nobody holds.</summary>
    None,
    Titan,
}
