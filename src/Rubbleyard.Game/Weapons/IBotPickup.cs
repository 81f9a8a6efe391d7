namespace Rubbleyard.Game.Weapons;

/// <summary>A weapon that an unarmed computer-controlled human may take.</summary>
public interface IBotPickup
{
}
