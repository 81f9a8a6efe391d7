namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>Marks an object that deals with characters' menus. It has no behaviour.</summary>
public sealed class CharacterInteractionManager : Component;
