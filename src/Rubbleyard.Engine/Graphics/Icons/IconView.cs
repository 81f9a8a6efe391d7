namespace Rubbleyard.Engine.Graphics.Icons;

/// <summary>How a model is pictured. The model always fills the picture.</summary>
/// <param name="Yaw">Where the viewer looks, in degrees: 180 shows the model's front, 270 its right side.</param>
/// <param name="Pitch">How far the viewer looks down.</param>
/// <param name="Roll">Tips the picture, so that a long thing lies along the diagonal.</param>
public readonly record struct IconView(float Yaw, float Pitch, float Roll = 0, int Width = 160, int Height = 160)
{
    /// <summary>From the front, a little to the side and above.</summary>
    public static IconView Corner => new(215, 22);

    /// <summary>Nearly face on, for people.</summary>
    public static IconView Portrait => new(200, 10);

    /// <summary>From the side with the forward axis raised, for guns.</summary>
    public static IconView Profile => new(255, 12, -24);

    /// <summary>Leaning over, for things that are long and upright.</summary>
    public static IconView Leaning => new(245, 10, 40);
}
