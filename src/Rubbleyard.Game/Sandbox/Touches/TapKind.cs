namespace Rubbleyard.Game.Sandbox.Touches;

/// <summary>The things that a tap can find, in the order in which they are asked.</summary>
public enum TapKind
{
    RagdollBone,

    /// <summary>An object with an action menu, or a vehicle. It is also found on the parent of what was hit.</summary>
    Interaction,

    /// <summary>The search goes on after a titan, so what stands behind it can be selected as well.</summary>
    Titan,

    /// <summary>A weapon stand. It must be hit directly.</summary>
    Pickup,
}
