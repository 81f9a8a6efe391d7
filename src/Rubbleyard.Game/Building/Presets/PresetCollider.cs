namespace Rubbleyard.Game.Building.Presets;

/// <summary>Marks a model as part of a preset's ghost.</summary>
public sealed class PresetCollider : Component;
