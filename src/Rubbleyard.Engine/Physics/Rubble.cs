namespace Rubbleyard.Engine.Physics;

/// <summary>
/// The body group of small loose pieces, which pass through each other and rest on everything else. A lone box of this group
/// is one of the light bodies that the engine moves itself, beside the solver: a street that comes down makes tens of
/// thousands of them.
/// </summary>
public static class Rubble
{
    public static object Group { get; } = new();
}
