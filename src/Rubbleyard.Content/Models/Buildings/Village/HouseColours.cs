namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>What tells two houses of one design apart.</summary>
internal readonly record struct HouseColours(int Wall, int Roof, int Accent, int Flowers);
