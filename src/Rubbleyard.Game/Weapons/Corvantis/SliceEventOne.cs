namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>A cut begins at a point.</summary>
public delegate void SliceEventOne(Vector3 point);
