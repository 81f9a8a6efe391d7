namespace Rubbleyard.Game.Titans;

/// <summary>The second of the two flying titans.</summary>
public sealed class SpeakerTitanController : FlyingTitanController;
