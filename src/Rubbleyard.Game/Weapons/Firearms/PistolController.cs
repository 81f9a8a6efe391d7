namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>A handgun, which works as the rifle does.</summary>
public sealed class PistolController : RifleController;
