namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>A character that can be taken over.</summary>
public sealed class CharacterInteraction : InteractionObject;
