namespace Rubbleyard.Game.Titans;

/// <summary>The first of the two flying titans.</summary>
public sealed class CameraTitanController : FlyingTitanController;
