namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>A belt-fed rifle, also mounted on turrets.</summary>
public sealed class MachineGun : RifleController;
