namespace Rubbleyard.Game.Weapons;

/// <summary>How a character attacks with a weapon in third person.</summary>
public enum ATMode
{
    /// <summary>Swings again and again.</summary>
    Loop,

    /// <summary>Winds up, and throws on release.</summary>
    Hold,

    /// <summary>Aims with the arm.</summary>
    Arm,
}
