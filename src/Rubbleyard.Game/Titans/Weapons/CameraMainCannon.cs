namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>The cannon of the <see cref="CameraTitanController"/>.</summary>
public sealed class CameraMainCannon : TitanCannon;
