namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>Marks a prop, which has no action menu.</summary>
public sealed class PropInteraction : Component;
