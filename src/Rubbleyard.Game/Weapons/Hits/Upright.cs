namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>Points its object's forward axis at the sky when it wakes, however its parent is turned.</summary>
public sealed class Upright : Component
{
    protected override void OnEnable() => Transform.Rotation = Quaternion.Facing(Vector3.Up, Vector3.Back);
}
