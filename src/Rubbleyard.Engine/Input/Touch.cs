namespace Rubbleyard.Engine.Input;

/// <summary>One finger in one frame: its position in pixels from the bottom left, and its movement in this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The id of the finger that the left mouse button plays.</summary>
    public const int LeftButtonId = -1;

    /// <summary>The id of the second finger that the right mouse button can play.</summary>
    public const int RightButtonId = -2;

    /// <summary>Whether this is the finger's last frame.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
