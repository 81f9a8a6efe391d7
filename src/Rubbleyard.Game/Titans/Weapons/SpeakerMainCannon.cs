namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>The cannon of the <see cref="SpeakerTitanController"/>.</summary>
public sealed class SpeakerMainCannon : TitanCannon;
