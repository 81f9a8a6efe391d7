namespace Rubbleyard.Engine.Navigation.Baking;

/// <summary>A stretch of one column that is solid, and the index of the next such stretch above it.</summary>
internal record struct SolidSpan(float Bottom, float Top, bool IsLevel, int Next)
{
    public const int None = -1;
}
