namespace Rubbleyard.Game.Weapons;

/// <summary>Carries one weapon.</summary>
public interface IWeaponeHolder
{
    /// <summary>Forgets the held weapon without touching it.</summary>
    void WeaponeClear();
}
