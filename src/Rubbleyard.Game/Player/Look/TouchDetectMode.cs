namespace Rubbleyard.Game.Player.Look;

/// <summary>Which of several fingers on the look area turns the view.</summary>
public enum TouchDetectMode
{
    FirstTouch,
    LastTouch,
    All,
}
