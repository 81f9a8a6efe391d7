namespace Rubbleyard.Game.Player.FirstPerson;

/// <summary>Marks a body that a player could steer.</summary>
public sealed class ActorController : Component;
