namespace Rubbleyard.Engine.Ui;

/// <summary>How a partly filled <see cref="Picture"/> grows.</summary>
public enum FillStyle
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
