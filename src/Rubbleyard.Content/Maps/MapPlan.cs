using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Content.Maps;

/// <summary>Everything that sets one map apart from another.</summary>
public sealed record MapPlan(string Name, Sky Sky)
{
    public required Layout Layout { get; init; }

    /// <summary>Each faces something worth breaking.</summary>
    public required Spot[] Respawns { get; init; }

    public required ParkingSpots Parking { get; init; }

    /// <summary>Away from the crowd's routes, so that nobody walks off with the weapons.</summary>
    public required Spot[] WeaponStands { get; init; }

    /// <summary>Where the crowd appears, and between which it roams.</summary>
    public required Spot[] CrowdStops { get; init; }
}
