namespace Rubbleyard.Game.Sandbox.Touches;

/// <summary>A component that answers a tap on its object. A tap that finds one never spawns.</summary>
public interface ITapTarget
{
    /// <summary>Where the tap looks for it, and in what order.</summary>
    TapKind Kind { get; }

    /// <summary>A tap on a dead target does nothing at all.</summary>
    bool CanBeTapped { get; }

    void OnTapped();
}
