namespace Rubbleyard.Game.Titans;

/// <summary>The parameters, states and events that a titan's animator must know.</summary>
public static class TitanAnimation
{
    /// <summary>The layer of the arms and their weapon.</summary>
    public const int WeaponLayer = 1;

    public const string Speed = "Speed";
    public const string MotionSpeed = "MotionSpeed";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string FreeFall = "FreeFall";
    public const string Attack = "Attack";

    /// <summary>The state in which a sword is raised.</summary>
    public const string Hold = "Hold";

    public const string LeftStep = "LeftStep";
    public const string RightStep = "RightStep";
}
