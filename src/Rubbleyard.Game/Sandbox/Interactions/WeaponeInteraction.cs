namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>A gun or melee weapon that can be picked up.</summary>
public sealed class WeaponeInteraction : InteractionObject
{
    public string weaponeId => Object.Name;
}
