namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>A cut is over, and left these two pieces.</summary>
public delegate void SliceEventTwo(SceneObject left, SceneObject right);
