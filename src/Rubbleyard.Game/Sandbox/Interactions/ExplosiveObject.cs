namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>An explosive that can be set off, and perhaps picked up.</summary>
public sealed class ExplosiveObject : InteractionObject
{
    public string weaponeId => Object.Name;
}
