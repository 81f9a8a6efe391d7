namespace Rubbleyard.Engine.Timing;

/// <summary>The shape of a tween's progress over time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
}
