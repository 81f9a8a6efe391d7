namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>What a fallen body lies on.</summary>
public enum LyingSide
{
    None,
    Back,
    Face,
}
